/*
 * Plans a walk to one goal as a list of corners. From first asks the game's navigation for a path
 * and samples its legs; if a sample lies in a ring or outside the fog's circle, Search looks for a
 * detour on a grid and Straighten drops its needless corners. The rings are read once, in the
 * constructor, so a caller needs a new instance to see squads that have moved or died.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Army;

namespace Hearthmarch.Playtest.Play;

/// <summary>Finds the way that a player would take: inside the fog's circle, and round red rings where there is room.</summary>
internal sealed class Wayfinder
{
    private const float Girth = Hero.Radius + 0.05f;
    private const float RingMargin = Hero.Radius + 0.6f;

    /// <summary>A step inside a ring counts as this many outside.</summary>
    private const float RingToll = 30;

    private const float SampleStep = 0.5f;

    private static readonly Vector3[] Steps =
        [new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)];

    private readonly World _world;
    private readonly Vector3 _goal;
    private readonly List<(Vector3 Center, float Radius)> _rings;
    /// <summary>
    /// One slot is enough, as IsOpen asks whether anything is touched and not what.
    /// </summary>
    private readonly Collider[] _touched = new Collider[1];

    public Wayfinder(World world, Vector3 goal)
    {
        (_world, _goal) = (world, goal);
        // A squad whose range covers the goal gets no ring, since the goal cannot be reached
        // without entering that range.
        _rings = [.. world.All<EnemySquad>()
            .Where(squad => squad.HasUnits && squad.Position.FlatDistanceTo(goal) > squad._aggroZoneRange)
            .Select(squad => (squad.Position, squad._aggroZoneRange + RingMargin))];
    }

    public static bool IsInsideCircle(Vector3 point) =>
        point.FlatDistanceTo(GameplayManager.Instance.GetFogCenter()) < GameplayManager.Instance.GetCurrentMaxMovementRadius();

    /// <summary>The corners to pass, the goal last. The soldiers' own way serves unless it crosses a ring or the fog.</summary>
    public List<Vector3> From(Vector3 start)
    {
        List<Vector3> corners = [];
        _world.Navigation.FindPath(start, _goal, corners, Girth);
        corners.Add(_goal);
        var isSafe = corners.Prepend(start).Zip(corners).All(leg => Along(leg.First, leg.Second).All(IsSafe));
        // When Search finds nothing the unsafe path is returned after all. Either way the list
        // ends with the goal and is never empty, which Walker relies on when it takes the first
        // corner.
        return !isSafe && Search(start) is { } detour ? Straighten(detour) : corners;
    }

    /// <summary>
    /// Samples a leg without its start: a length of 1.2 gives Ceiling(2.4) = 3 points. A leg of no
    /// length gives none, and so passes any All test.
    /// </summary>
    private static IEnumerable<Vector3> Along(Vector3 from, Vector3 to) => Enumerable
        .Range(1, Scalar.Ceiling(from.DistanceTo(to) / SampleStep))
        .Select(step => from.MovedTowards(to, step * SampleStep));

    private bool IsInRing(Vector3 point) => _rings.Exists(ring => ring.Center.FlatDistanceTo(point) < ring.Radius);

    private bool IsSafe(Vector3 point) => IsInsideCircle(point) && !IsInRing(point);

    private bool IsOpen(Vector3 point) => IsInsideCircle(point)
        && _world.Physics.OverlapSphere(point + Vector3.UnitY * Girth, Girth, LayerMask.Of(Layers.Obstacle), _touched) == 0;

    /// <summary>A* over points one unit apart; null when it finds no way.</summary>
    private List<Vector3>? Search(Vector3 start)
    {
        var best = new Dictionary<Vector3, (float Cost, Vector3 From)> { [start] = (0, start) };
        var frontier = new PriorityQueue<Vector3, float>([(start, 0)]);
        while (frontier.TryDequeue(out var point, out _))
        {
            // The goal need not lie on the grid, so the search ends at a point near it with a
            // clear line to it.
            if (point.FlatDistanceTo(_goal) < 2 && _world.Navigation.IsClear(point, _goal))
            {
                List<Vector3> way = [_goal, point];
                while (way[^1] != start)
                {
                    way.Add(best[way[^1]].From);
                }

                way.Reverse();
                return way;
            }

            foreach (var step in Steps)
            {
                // Rounding gives a place one dictionary key from whichever side it is reached.
                // From (3.4, 0, 7.8) a step along x lands on (4, 0, 8).
                var next = Vector3.Round(point + step).Flat();
                var cost = best[point].Cost + point.DistanceTo(next) * (IsInRing(next) ? RingToll : 1);
                // A known point needs a lower cost, a new one must be open. An improved point is
                // queued again; its older entry does no harm, because costs are read from best and
                // not from the queue.
                if (best.TryGetValue(next, out var known) ? cost < known.Cost : IsOpen(next))
                {
                    best[next] = (cost, point);
                    frontier.Enqueue(next, cost + next.DistanceTo(_goal));
                }
            }
        }

        return null;
    }

    private List<Vector3> Straighten(List<Vector3> way)
    {
        // After a removal i stays, so the corner that moved into its place is tried from the same
        // predecessor.
        for (var i = 1; i < way.Count - 1;)
        {
            if (Along(way[i - 1], way[i + 1]).All(point => IsOpen(point) && !IsInRing(point)))
            {
                way.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }

        return way[1..];
    }
}
