using System.Runtime.CompilerServices;

namespace Hearthmarch.Engine.Physics;

/// <summary>
/// The one shape behind every collider: a turned box, padded by a radius. A sphere pads a point, a capsule a line, and
/// a box has no padding.
/// </summary>
internal readonly struct Solid(Vector3 center, Quaternion rotation, Vector3 extents, float radius)
{
    private const float Contact = 1e-4f;
    private const int MostCastSteps = 32;

    private readonly Vector3 _right = Vector3.UnitX.Rotated(rotation);
    private readonly Vector3 _up = Vector3.UnitY.Rotated(rotation);
    private readonly Vector3 _forward = Vector3.UnitZ.Rotated(rotation);

    public Bounds Bounds => new(
        center,
        Vector3.Abs(_right) * extents.X + Vector3.Abs(_up) * extents.Y + Vector3.Abs(_forward) * extents.Z + new Vector3(radius));

    /// <summary>A sphere or a capsule, whose sides curve away from whatever meets them.</summary>
    public bool IsRound => radius > 0;

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ClosestOnCore(point).MovedTowards(point, radius);

    /// <summary>How far a sphere travels along a ray until it touches: 0 when it starts in touch, null when it misses.</summary>
    public float? Cast(Ray ray, float sphereRadius, float maxDistance)
    {
        // The shape is convex, so a step to the plane through its closest point never goes too far.
        var travelled = 0f;
        for (var i = 0; i < MostCastSteps && travelled <= maxDistance; i++)
        {
            var point = ray.PointAt(travelled);
            var toCore = ClosestOnCore(point) - point;
            var gap = toCore.Length() - radius - sphereRadius;
            if (gap <= Contact)
            {
                return travelled;
            }

            var approach = Vector3.Dot(toCore.Direction(), ray.Direction);
            if (approach <= 0)
            {
                break;
            }

            travelled += gap / approach;
        }

        return null;
    }

    /// <summary>
    /// The level distance from an upright line to the shape: negative inside, infinite when the shape passes above or
    /// below. Exact for shapes that stand upright or lie level.
    /// </summary>
    /// <param name="away">The level direction in which the distance grows; not of unit length.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float GapTo(Vector3 foot, float height, out Vector3 away)
    {
        var point = foot with { Y = Math.Clamp(center.Y, foot.Y, foot.Y + height) };
        var offset = point - ClosestOnCore(point);
        away = offset.Flat();
        if (MathF.Abs(offset.Y) > radius + Contact)
        {
            return float.PositiveInfinity;
        }

        var padding = MathF.Sqrt(MathF.Max(radius * radius - offset.Y * offset.Y, 0));
        var distance = away.Length();
        return (distance > Contact ? distance : -DepthInCore(point, out away)) - padding;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 ToLocal(Vector3 point)
    {
        var offset = point - center;
        return new(Vector3.Dot(offset, _right), Vector3.Dot(offset, _up), Vector3.Dot(offset, _forward));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 ClosestOnCore(Vector3 point)
    {
        var local = Vector3.ClampNative(ToLocal(point), -extents, extents);
        return center + _right * local.X + _up * local.Y + _forward * local.Z;
    }

    private float DepthInCore(Vector3 point, out Vector3 wayOut)
    {
        var local = ToLocal(point);
        var depths = extents - Vector3.Abs(local);
        var (depth, side, axis) = depths.X < depths.Z ? (depths.X, local.X, _right) : (depths.Z, local.Z, _forward);
        wayOut = side < 0 ? -axis.Flat() : axis.Flat();
        return depth;
    }
}
