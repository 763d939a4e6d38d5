namespace Hearthmarch.Engine.Navigation;

/// <summary>Scans the world's <see cref="NavigationGrid"/>, answers where one can walk, and moves the agents.</summary>
public sealed class NavigationWorld(World world)
{
    /// <summary>A longer frame is walked in several steps, so that nobody leaps through a fence or a neighbour.</summary>
    private const float LongestStep = 0.026f;
    private const float SamePlace = 0.01f;

    private NavigationGrid? _grid;

    internal PathFinder? Finder => _grid is { IsActive: true } ? _grid.Finder : null;

    internal Crowd Crowd { get; } = new();

    /// <summary>Takes the ground and the obstacles as they are now. Agents that something was built on step aside.</summary>
    public void Scan()
    {
        _grid = world.Find<NavigationGrid>();
        _grid?.Scan();
        foreach (var agent in world.All<NavAgent>())
        {
            agent.OnScanned();
        }
    }

    /// <summary>Whether an agent can walk straight from one point to another.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => Finder?.CanSee(from, to) ?? true;

    /// <summary>How far an agent gets that walks straight from one point towards another.</summary>
    public Vector3 FarthestTowards(Vector3 from, Vector3 to) => Finder?.Map.FarthestTowards(from, to, Finder.Clearance) ?? to;

    /// <summary>The point nearest to a goal that an agent can walk to from a start.</summary>
    public Vector3 NearestReachable(Vector3 from, Vector3 goal) => Finder?.NearestReachable(from, goal, Finder.Clearance) ?? goal;

    /// <inheritdoc cref="FindPath"/>
    public bool CanWalk(Vector3 from, Vector3 to, float radius = 0) => FindPath(from, to, [], radius);

    /// <summary>
    /// Whether a way leads all the way to the goal, however long the search takes. The corners lead as near as one gets.
    /// </summary>
    /// <param name="radius">Of the walker, up to 1, where it is wider than an agent.</param>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, float radius = 0)
    {
        if (Finder is not { } finder)
        {
            corners.Clear();
            corners.Add(to);
            return true;
        }

        var room = MathF.Max(radius, finder.Clearance);
        finder.FindWay(from, finder.NearestReachable(from, to, room), room, int.MaxValue, corners);
        return corners[^1].FlatDistanceTo(to) < SamePlace;
    }

    internal void Step()
    {
        var agents = world.All<NavAgent>();
        var steps = Scalar.Ceiling(world.Clock.DeltaTime / LongestStep);
        Crowd.Forget();
        for (var i = 0; i < steps; i++)
        {
            foreach (var agent in agents)
            {
                if (agent.HasPath)
                {
                    Crowd.Survey(agents);
                    agent.Advance(world.Clock.DeltaTime / steps);
                }
            }
        }
    }
}
