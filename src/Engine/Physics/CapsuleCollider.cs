namespace Hearthmarch.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    /// <summary>The direction from tip to tip in the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    private protected override Solid Measure()
    {
        var axis = Axis.Direction();
        var scale = WorldScale;
        var across = (Vector3.One - Vector3.Abs(axis)).Direction();
        var radius = Radius * (across * scale).Length();
        var halfLength = MathF.Max(Height / 2 * (axis * scale).Length() - radius, 0);
        return new(WorldCenter, Angles.LookAlong(axis.Rotated(Owner.Rotation)), Vector3.UnitZ * halfLength, radius);
    }
}
