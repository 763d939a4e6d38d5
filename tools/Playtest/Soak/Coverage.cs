/*
 * Tallies milestone events and the kinds of view shown while a session is played. It hooks itself
 * to the session when constructed, and the totals live here rather than in the world, so they
 * carry on across restarts. ToString turns them into the summary line.
 */
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Soak;

/// <summary>Counts what a run got to. A monkey that never met a window or a fight has proved nothing.</summary>
internal sealed class Coverage
{
    private static readonly string[] Milestones =
    [
        InGameEvents.BattleStarted, InGameEvents.LeaveBattle, InGameEvents.BattleFailed, InGameEvents.CastleUpgradeStarted,
        InGameEvents.PlayerUnitsUpgrade, InGameEvents.TaskCompleted, InGameEvents.LevelInitialized,
    ];

    private readonly Dictionary<string, int> _counts = Milestones.ToDictionary(name => name, _ => 0);
    private readonly HashSet<Type> _views = [];
    private readonly Session _session;

    public Coverage(Session session)
    {
        _session = session;
        // The first world already exists by now, so it is hooked up by hand; Restarted passes in
        // each later one, whose bus needs handlers of its own.
        Listen(session.World);
        session.Restarted += Listen;
        session.Stepped += Look;
    }

    public long Frames { get; private set; }

    public override string ToString() =>
        $"{_views.Count} of {_session.World.All<UIViewWrapper>().Count} views, "
        + string.Join(", ", Milestones.Select(name => $"{_counts[name]} {name}"));

    private void Listen(World world)
    {
        foreach (var name in Milestones)
        {
            world.Bus.Register(name, new Action(() => _counts[name]++));
        }
    }

    private void Look()
    {
        Frames++;
        foreach (var view in _session.World.All<UIViewWrapper>())
        {
            // Views are kept by type, so one that stays open for many frames, or returns in a new
            // world, counts once.
            if (view.IsShown)
            {
                _views.Add(view.GetType());
            }
        }
    }
}
