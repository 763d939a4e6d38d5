namespace Hearthmarch.Engine.Navigation;

// Where an agent comes to rest. It steps aside once, on its own legs, rather than being pushed about afterwards.
public sealed partial class NavAgent
{
    private const int MostSidesteps = 8;
    private const float SidestepLength = 0.3f;
    private const float LongestSidestep = 5;
    private const int SidestepAngle = 15;

    /// <summary>Seconds that a destination must stay put; a drifting one would have the agent dart to and fro.</summary>
    private const float SettlingTime = 0.1f;

    private int _sidesteps;
    private float _sentAt;

    private bool HasSettled => World.Clock.Time - _sentAt >= SettlingTime;

    private Vector3 RestingPlace => HasPath ? _route.End : Position;

    private void Arrive()
    {
        Velocity = Vector3.Zero;
        if (_route.EndsShort)
        {
            // The goal is known to be within reach, and it has stayed put long enough to be worth a full search.
            _route.Plan(Finder, Position, Destination, budget: int.MaxValue);
        }
        else if (HasSettled && MustStepAside(Position))
        {
            StepAside();
        }
        else if (HasSettled)
        {
            ClearPath();
        }
    }

    private bool MustStepAside(Vector3 spot)
    {
        if (_route.EndsShort || _sidesteps >= MostSidesteps)
        {
            return false;
        }

        foreach (var (_, spacing, other) in World.Navigation.Crowd.Around(this, Position.FlatDistanceTo(spot)))
        {
            if (!other.IsUnderWay && other.Position.FlatDistanceTo(spot) < spacing - StoppingDistance)
            {
                return true;
            }
        }

        return false;
    }

    private void StepAside()
    {
        if (FreeSpotNearby() is { } spot)
        {
            _route.LeadStraightTo(spot);
            _sidesteps++;
        }
        else
        {
            _sidesteps = MostSidesteps;
        }
    }

    private Vector3? FreeSpotNearby()
    {
        var neighbours = World.Navigation.Crowd.Around(this, Position.FlatDistanceTo(_route.Goal) + LongestSidestep);
        var forward = Owner.Forward;
        for (var distance = SidestepLength; distance <= LongestSidestep; distance += SidestepLength)
        {
            for (var turn = 0; turn < 360; turn += SidestepAngle)
            {
                var spot = _route.Goal + (forward * distance).TurnedBy(turn);
                if (!IsClaimed(spot, neighbours) && Finder?.HasRoom(spot) != false && World.Navigation.IsClear(Position, spot))
                {
                    return spot;
                }
            }
        }

        return null;
    }

    private bool IsClaimed(Vector3 spot, List<Neighbour> neighbours)
    {
        foreach (var (_, spacing, other) in neighbours)
        {
            if (other.RestingPlace.FlatDistanceTo(spot) < spacing + StoppingDistance)
            {
                return true;
            }
        }

        return false;
    }
}
