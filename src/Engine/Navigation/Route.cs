namespace Hearthmarch.Engine.Navigation;

/// <summary>The corners that an agent still has to pass; the last is where its way ends.</summary>
internal sealed class Route
{
    private const float CornerReach = 0.2f;

    private readonly List<Vector3> _corners = [];

    public bool IsEmpty => _corners.Count == 0;

    public bool IsOnLastLeg => _corners.Count == 1;

    /// <summary>The point within reach that is nearest to the destination.</summary>
    public Vector3 Goal { get; private set; }

    /// <summary>Whether the search gave up before it came to the goal.</summary>
    public bool EndsShort { get; private set; }

    public Vector3 End => _corners[^1];

    public void Clear() => _corners.Clear();

    public void LeadStraightTo(Vector3 end)
    {
        _corners.Clear();
        _corners.Add(end);
        EndsShort = false;
    }

    public void Plan(PathFinder? finder, Vector3 from, Vector3 destination, int budget)
    {
        Goal = finder?.NearestReachable(from, destination, finder.Clearance) ?? destination;
        if (finder == null)
        {
            LeadStraightTo(Goal);
        }
        else if (_corners.Count > 1 && !finder.CanSee(from, Goal) && finder.CanSee(_corners[^2], Goal))
        {
            // A goal that drifts behind an obstacle needs no new search.
            _corners[^1] = Goal;
        }
        else
        {
            finder.FindWay(from, Goal, finder.Clearance, budget, _corners);
        }

        EndsShort = End != Goal;
    }

    /// <summary>The corner to head for, having dropped those that are passed or can be cut.</summary>
    public Vector3 NextCorner(NavigationWorld navigation, Vector3 from)
    {
        while (_corners.Count > 1 && (from.FlatDistanceTo(_corners[0]) < CornerReach || navigation.IsClear(from, _corners[1])))
        {
            _corners.RemoveAt(0);
        }

        return _corners[0];
    }
}
