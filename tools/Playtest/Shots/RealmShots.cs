/*
 * Follows a bot through a whole game and photographs it along the way. `WatchMarch` runs after
 * each step and `WatchBattle` at the start of each battle; both hand names to `TakeOnce`, which
 * queues a picture for a later game time. `SaveWhatIsDue` then saves it once the session's clock
 * gets there. The constructor hooks all this up before the playthrough starts, so that no battle
 * is missed.
 */
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Land;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Shots;

/// <summary>
/// A whole game as the bot plays it: the start, a march and a battle in each ring, and each boss in mid-attack. Last comes
/// the finished realm from above.
/// </summary>
internal sealed class RealmShots
{
    private const float HintsAreUp = 2;
    private const float BattleInFullSwing = 1.6f;
    private const float AttackInFullSwing = 0.45f;

    /// <summary>How far into a ring the army has to be for the picture to show mostly that ring.</summary>
    private const float WellInside = 8;

    private readonly Studio _studio;
    private readonly Session _session;
    private readonly HashSet<string> _names = [];
    private readonly PriorityQueue<string, double> _due = new();

    private RealmShots(Studio studio)
    {
        (_studio, _session) = (studio, studio.Play());
        _session.World.Bus.Register(InGameEvents.BattleStarted, WatchBattle);
        _session.Stepped += WatchMarch;
        _session.Stepped += SaveWhatIsDue;
    }

    public static void Take(Studio studio) => new RealmShots(studio).FollowTheBot();

    private void FollowTheBot()
    {
        TakeOnce("start", after: HintsAreUp);
        new Playthrough(_session).Play();

        // Saving draws the UI too, so the canvases are switched off for the map.
        _session.World.All<Canvas>().ToList().ForEach(canvas => canvas.Enabled = false);
        _studio.FromAbove(Geography.Playground.Center, span: 2 * Geography.Playground.Extents.Z);
        _studio.Save("map");
    }

    private void WatchMarch()
    {
        var hero = _session.Hero.Position;
        var ring = Sites.RingAt(hero);
        var isMarching = GameplayManager.Instance.CurrentGameState != GameState.Battle
            && _session.World.Find<Joystick>()!.Direction != Vector2.Zero;
        // Steps back 8 units towards the castle and compares rings. A hero only 3 units past a
        // border lands in the inner ring again and has to march on first.
        var isWellInside = Sites.RingAt(hero.MovedTowards(Sites.Castle, WellInside)) == ring;
        if (isMarching && isWellInside && _session.World.Find<Market>() is { Built: true })
        {
            TakeOnce($"ring-{ring}-march", after: 1);
        }
    }

    private void WatchBattle()
    {
        var enemy = GameplayManager.Instance.GetEnemyUnitsInBattle()[0];
        if (enemy is Boss)
        {
            // The delay counts from a clip event, not from the start of the battle. Later events
            // ask again under the same name, which `TakeOnce` ignores.
            enemy.Owner.GetInChildren<Animator>().ClipEvent += _ => TakeOnce($"boss-{enemy.UnitId}", after: AttackInFullSwing);
        }
        else
        {
            TakeOnce($"ring-{Sites.RingAt(enemy.Position)}-battle", after: BattleInFullSwing);
        }
    }

    private void TakeOnce(string name, float after)
    {
        // `Add` returns false for a name already seen, so callers may ask on each step and only
        // the first request sets the time.
        if (_names.Add(name))
        {
            _due.Enqueue(name, _session.Seconds + after);
        }
    }

    private void SaveWhatIsDue()
    {
        // Saves at most one picture a step, the earliest first. If two are due together, the
        // second follows on the next step.
        if (_due.TryPeek(out _, out var time) && time <= _session.Seconds)
        {
            _studio.Save(_due.Dequeue());
        }
    }
}
