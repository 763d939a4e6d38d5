/*
 * Answers overlap and cast queries in two passes: the grid gathers candidates by their cells, then
 * each candidate's solid is tested exactly. SphereCast, Raycast and Linecast all end in
 * SphereCastAll, with room for one hit and, for the last two, a radius of 0. ReportTriggers files
 * changed colliders, then has each controller report its contacts.
 */
namespace Hearthmarch.Engine.Physics;

/// <summary>Questions about solid colliders. A cast that starts in touch with one hits it at distance 0.</summary>
public sealed class PhysicsWorld(World world)
{
    /// <summary>
    /// Refilled by each query, so no other query may start while one is looping over it.
    /// </summary>
    private readonly List<Collider> _near = [];

    internal ColliderGrid Grid { get; } = new();

    /// <summary>Collects the colliders that touch a sphere, as many as fit, and gives their number.</summary>
    public int OverlapSphere(Vector3 center, float radius, LayerMask mask, Span<Collider> results)
    {
        Grid.Gather(new Bounds(center, new Vector3(radius)), mask, triggers: false, _near);
        var count = 0;
        foreach (var collider in _near)
        {
            if (count < results.Length && collider.Solid.ClosestPoint(center).DistanceTo(center) <= radius)
            {
                results[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>Collects the first hits of a moving sphere, nearest first, as many as fit, and gives their number.</summary>
    public int SphereCastAll(Ray ray, float radius, float distance, LayerMask mask, Span<Hit> results)
    {
        ray = ray with { Direction = ray.Direction.Direction() };
        // A box round the whole sweep, centred half-way along it. Travelling 10 along x with
        // radius 1 gives half extents of 6, 1 and 1.
        var swept = new Bounds(ray.PointAt(distance / 2), Vector3.Abs(ray.Direction) * distance / 2 + new Vector3(radius));
        Grid.Gather(swept, mask, triggers: false, _near);
        var count = 0;
        foreach (var collider in _near)
        {
            if (collider.Solid.Cast(ray, radius, distance) is { } travelled)
            {
                var point = collider.Solid.ClosestPoint(ray.PointAt(travelled));
                InsertByDistance(new Hit(collider, point, travelled), results, count);
                count = Math.Min(count + 1, results.Length);
            }
        }

        return count;
    }

    public bool SphereCast(Ray ray, float radius, float distance, LayerMask mask, out Hit hit)
    {
        hit = default;
        // The span covers just the out value, so only the nearest hit is kept.
        return SphereCastAll(ray, radius, distance, mask, new Span<Hit>(ref hit)) > 0;
    }

    public bool Raycast(Ray ray, float distance, LayerMask mask, out Hit hit) => SphereCast(ray, 0, distance, mask, out hit);

    public bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out Hit hit) =>
        Raycast(new Ray(from, to - from), from.DistanceTo(to), mask, out hit);

    internal void ReportTriggers()
    {
        Grid.FileChanged();
        foreach (var controller in world.All<CapsuleController>())
        {
            controller.ReportTriggers();
        }
    }

    /// <summary>
    /// Needs the first count hits in order. The new hit swaps with the first farther one, which is
    /// then carried on: with 2 and 5 stored, 3 takes the place of 5, and 5 goes last, or is dropped
    /// when the span is full.
    /// </summary>
    private static void InsertByDistance(Hit hit, Span<Hit> hits, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (hit.Distance < hits[i].Distance)
            {
                (hit, hits[i]) = (hits[i], hit);
            }
        }

        if (count < hits.Length)
        {
            hits[count] = hit;
        }
    }
}
