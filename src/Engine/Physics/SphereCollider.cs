/*
 * Describes a sphere as a Solid with zero extents, so its padding radius is its whole size.
 */
namespace Hearthmarch.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = 0.5f;

    private protected override Solid Measure()
    {
        // The largest axis wins: radius 0.5 at scale (1, 3, 2) gives 1.5.
        var scale = WorldScale;
        return new(WorldCenter, Quaternion.Identity, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
