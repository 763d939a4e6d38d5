namespace Hearthmarch.Playtest.Play;

/// <summary>Steers the hero from corner to corner of its way, and looks again now and then, since squads come and go.</summary>
internal sealed class Walker(Session session, Mouse mouse)
{
    private const float CornerReached = 0.5f;
    private const float ReplanInterval = 2;
    private const float LongestWalk = 60;

    private Vector3 Here => session.Hero.Position;

    /// <summary>Whether the fog and the land let the hero get there.</summary>
    public bool CanReach(Vector3 goal) => Wayfinder.IsInsideCircle(goal) && session.World.Navigation.CanWalk(Here, goal);

    /// <summary>Walks until the hero is near the goal, which it says, or until something more urgent comes up.</summary>
    public bool WalkTo(Vector3 goal, float near = 0.6f, Func<bool>? interrupted = null)
    {
        var (deadline, nextPlan) = (session.Seconds + LongestWalk, 0.0);
        List<Vector3> corners = [];
        while (Here.FlatDistanceTo(goal) > near && session.Seconds < deadline && interrupted?.Invoke() != true)
        {
            if (session.Seconds >= nextPlan)
            {
                (corners, nextPlan) = (new Wayfinder(session.World, goal.Flat()).From(Here), session.Seconds + ReplanInterval);
            }

            while (corners.Count > 1 && Here.FlatDistanceTo(corners[0]) < CornerReached)
            {
                corners.RemoveAt(0);
            }

            mouse.Steer(corners[0] - Here);
            session.Step();
        }

        mouse.LetGo();
        return Here.FlatDistanceTo(goal) <= near;
    }
}
