/*
 * Measures a capsule as a segment along the owner's up axis, thickened by a radius.
 */
namespace Hearthmarch.Engine.Physics;

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override Solid Measure()
    {
        var scale = WorldScale;
        // Root mean square of the x and z scales: 1 and 7 give 5.
        var radius = Radius * (new Vector3(1, 0, 1).Direction() * scale).Length();
        // At 0, a squat capsule becomes a sphere.
        var halfLength = MathF.Max(Height / 2 * scale.Y - radius, 0);
        return new(WorldCenter, Angles.LookAlong(Owner.Up), Vector3.UnitZ * halfLength, radius);
    }
}
