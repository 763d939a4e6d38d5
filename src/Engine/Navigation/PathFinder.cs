namespace Hearthmarch.Engine.Navigation;

/// <summary>Finds ways over a scanned map: a straight line where that is clear, else a searched path pulled tight.</summary>
internal sealed class PathFinder(ClearanceMap map, float clearance)
{
    /// <summary>How much closer than its clearance a line may pass an obstacle; the walker slides the rest.</summary>
    private const float Slack = 0.1f;

    /// <summary>Midway between two obstacles the slope fades, and so must the push, which has no way to point.</summary>
    private const float FaintestSlope = 0.5f;

    private readonly CellSearch _search = new(map);
    private readonly List<int> _cells = [];

    public ClearanceMap Map => map;

    public RegionMap Regions { get; } = new(map, clearance);

    public float Clearance => clearance;

    public bool CanSee(Vector3 from, Vector3 to) => map.IsClear(from, to, clearance - Slack);

    public bool HasRoom(Vector3 point) => map.Sample(point, out _) >= clearance - Slack;

    /// <summary>Moves a point that grazes an obstacle back out to the clearance.</summary>
    /// <param name="gentlest">A shallow graze is pushed no farther than this, so that a walker can squeeze through a gap.</param>
    public Vector3 Slide(Vector3 point, float gentlest = float.PositiveInfinity)
    {
        var depth = clearance - map.Sample(point, out var slope);
        var push = MathF.Max(MathF.Min(depth, gentlest), depth - Slack);
        return depth > 0 ? point + slope / MathF.Max(slope.Length(), FaintestSlope) * push : point;
    }

    /// <summary>The point itself if one can stand there, else the nearest where one can.</summary>
    public Vector3 NearestOpen(Vector3 point) => NearestIn(RegionMap.Any, point, clearance);

    /// <summary>The point nearest to a goal that can be reached from a start.</summary>
    public Vector3 NearestReachable(Vector3 from, Vector3 goal, float room) =>
        Regions.Nearest(from, RegionMap.Any, room) is { } start ? NearestIn(Regions[start], goal, room) : goal;

    /// <summary>Lists the corners of the way to a reachable goal. A search that runs out of budget ends short of it.</summary>
    public void FindWay(Vector3 from, Vector3 goal, float room, int budget, List<Vector3> corners)
    {
        corners.Clear();
        if (map.IsClear(from, goal, room - Slack)
            || Regions.Nearest(from, RegionMap.Any, room) is not { } start
            || Regions.Nearest(goal, Regions[start], room) is not { } end)
        {
            corners.Add(goal);
            return;
        }

        _search.Run(start, end, room, budget, _cells);
        var last = _cells[^1] == end ? goal : map.CenterOf(_cells[^1]);
        for (var i = 1; i <= _cells.Count; i++)
        {
            if (!map.IsClear(from, i < _cells.Count ? map.CenterOf(_cells[i]) : last, room - Slack))
            {
                from = map.CenterOf(_cells[i - 1]);
                corners.Add(from);
            }
        }

        corners.Add(last);
    }

    private Vector3 NearestIn(int region, Vector3 point, float room)
    {
        if (Regions.Nearest(point, region, room) is not { } cell)
        {
            return point;
        }

        var center = map.CenterOf(cell) with { Y = point.Y };
        var slid = Slide(point);
        var isAtHand = slid.DistanceTo(center) < 1.5f * map.CellSize && map.Sample(slid, out _) >= room - Slack;
        return isAtHand ? slid : center;
    }
}
