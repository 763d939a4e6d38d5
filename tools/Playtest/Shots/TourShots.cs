/*
 * Lets the bot play a whole game and queues pictures by game time, from battles and from the
 * playthrough's callback. After each step the earliest one due is saved.
 */
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Shots;

/// <summary>A whole game as the player sees it: the start, the first fight with each enemy, and each task a moment in.</summary>
internal sealed class TourShots : IShotSet
{
    private const float FightInFullSwing = 2.2f;
    private const float TaskUnderWay = 7;

    public void Take(Studio studio)
    {
        using var session = new Session();
        studio.Use(session.World);
        var due = new PriorityQueue<string, double>([("tour-00-start", session.Seconds + 2)]);
        var met = new HashSet<string>();
        session.World.Bus.Register(InGameEvents.BattleStarted, () =>
        {
            var enemy = GameplayManager.Instance.GetEnemyUnitsInBattle()[0];
            // Without a skin the name would end in a dash, which is trimmed.
            var name = $"tour-fight-{enemy.UnitId}-{enemy.Owner.Find<UnitSkins>()?.CurrentSkin}".TrimEnd('-');
            if (met.Add(name))
            {
                due.Enqueue(name, session.Seconds + FightInFullSwing);
            }
        });
        session.Stepped += () =>
        {
            if (due.TryPeek(out _, out var time) && time <= session.Seconds)
            {
                studio.Save(due.Dequeue());
            }
        };

        var game = new Playthrough(session);
        // Two digits keep the files in order of progress when sorted by name.
        game.Play(() => due.Enqueue($"tour-{game.Claimed.Count:00}-{game.CurrentTask?.TaskId ?? "end"}", session.Seconds + TaskUnderWay));
        // Runs a second longer than the delay, so that a picture queued at the very end is still
        // taken.
        session.Run(TaskUnderWay + 1);
    }
}
