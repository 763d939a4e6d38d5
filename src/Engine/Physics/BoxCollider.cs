/*
 * Measures a box as a solid with half its scaled size and no rounding.
 */
namespace Hearthmarch.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Solid Measure() => new(WorldCenter, Owner.Rotation, Size * WorldScale / 2, radius: 0);
}
