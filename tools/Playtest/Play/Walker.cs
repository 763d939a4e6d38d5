namespace Hearthmarch.Playtest.Play;

/// <summary>Steers the hero along a way that a player would see: round obstacles, and round red rings where there is room.</summary>
internal sealed class Walker(Session session, Mouse mouse)
{
    private const float Girth = 0.8f;
    private const float CornerReached = 0.7f;
    private const float RingMargin = 1.2f;
    private const float LookAhead = 3;
    private const float ReplanInterval = 1.5f;
    private const float LongestWalk = 60;

    private readonly List<Vector3> _corners = [];

    private Vector3 Here => session.Hero.Position;

    /// <summary>Whether the fog and the land let the hero get there.</summary>
    public bool CanReach(Vector3 goal) =>
        goal.FlatDistanceTo(GameplayManager.Instance.GetFogCenter()) < GameplayManager.Instance.GetCurrentMaxMovementRadius()
        && session.World.Navigation.CanWalk(Here, goal);

    /// <summary>Walks until the hero is near the goal, which it says, or until something more urgent comes up.</summary>
    public bool WalkTo(Vector3 goal, float near = 0.6f, Func<bool>? interrupted = null)
    {
        var (deadline, nextPlan) = (session.Seconds + LongestWalk, 0.0);
        while (Here.FlatDistanceTo(goal) > near && session.Seconds < deadline && interrupted?.Invoke() != true)
        {
            if (session.Seconds >= nextPlan)
            {
                Plan(goal);
                nextPlan = session.Seconds + ReplanInterval;
            }

            while (_corners.Count > 1 && Here.FlatDistanceTo(_corners[0]) < CornerReached)
            {
                _corners.RemoveAt(0);
            }

            mouse.Steer(AroundRings((_corners[0] - Here).FlatDirection(), goal));
            session.Step();
        }

        mouse.LetGo();
        return Here.FlatDistanceTo(goal) <= near;
    }

    private void Plan(Vector3 goal)
    {
        var navigation = session.World.Navigation;
        if (!navigation.FindPath(Here, goal, _corners, Girth))
        {
            navigation.FindPath(Here, goal, _corners);
        }

        _corners.Add(goal);
    }

    private Vector3 AroundRings(Vector3 heading, Vector3 goal)
    {
        foreach (var squad in session.World.All<EnemySquad>())
        {
            var berth = squad._aggroZoneRange + RingMargin;
            var toSquad = (squad.Position - Here).Flat();
            if (toSquad.Length() > berth || Vector3.Dot(toSquad, heading) <= 0 || squad.Position.FlatDistanceTo(goal) < berth)
            {
                continue;
            }

            var tangent = toSquad.Direction().TurnedBy(Angles.Delta(toSquad.Yaw(), heading.Yaw()) < 0 ? -95 : 95);
            if (squad.HasUnits && session.World.Navigation.IsClear(Here, Here + tangent * LookAhead))
            {
                // A corner inside the ring would never be reached.
                _corners.RemoveAll(corner => corner.FlatDistanceTo(squad.Position) < berth);
                return tangent;
            }
        }

        return heading;
    }
}
