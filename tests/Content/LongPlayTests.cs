/*
 * Plays the game for minutes on end to find what short tests miss: crashes, results that depend on
 * more than the seed, and objects that pile up. A Monkey or a Bot drives a session that starts
 * from the midway save. The repeatability test boils a game down to a string and compares strings;
 * the soak test takes a census of the scene each minute and tracks objects through weak
 * references.
 */
using System.Runtime.CompilerServices;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Playtest.Soak;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content;

public sealed class LongPlayTests
{
    [Fact]
    public void A_monkey_breaks_nothing()
    {
        using var game = TestGame.StartNew(Saves.Midway);
        new Monkey(game.Session, seed: 1).Play(seconds: 120);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_game_whatever_else_the_process_runs()
    {
        // Seed 1 runs twice beside seed 2 in parallel, so state shared between sessions would show
        // as a difference. AsOrdered keeps the results at the places of their seeds.
        int[] seeds = [1, 1, 2];
        var games = seeds.AsParallel().AsOrdered().Select(TwoMinutesOfPlay).ToList();

        Assert.Equal(games[0], games[1]);
        Assert.NotEqual(games[0], games[2]);
    }

    [Fact]
    public void Nothing_piles_up_in_the_scene_and_what_has_left_it_is_let_go()
    {
        using var game = TestGame.StartNew(Saves.Midway, fps: 20);
        var bot = new Bot(game.Session, PlayStyle.Sound);
        var (census, seen) = (new List<int>(), new ConditionalWeakTable<SceneObject, object?>());
        for (var minute = 1; minute <= 12; minute++)
        {
            // The lowest count of a minute stands for it, so a passing burst of effects does not
            // matter. A minute with no sample keeps int.MaxValue, which the Min over four minutes
            // passes over.
            var fewest = int.MaxValue;
            while (game.Session.Seconds < minute * 60)
            {
                bot.Errands.SettleInterruptions();
                bot.Errands.Attack(NearestSquad(game));
                game.Run(2);
                fewest = Math.Min(fewest, CountTheRest(game.World, seen));
            }

            census.Add(fewest);
        }

        // The table holds its keys weakly, so after a collection the entries left are objects that
        // something still refers to.
        GC.Collect();
        Assert.InRange(bot.Errands.BattlesWon, 30, int.MaxValue);
        // Compares the last four minutes with the first four: a low of 300 early on allows up to
        // 320 at the end.
        Assert.InRange(census[^4..].Min(), 0, census[..4].Min() + 20);
        Assert.InRange(seen.Count(entry => !entry.Key.Exists), 0, 200);
    }

    /// <summary>What the player has at the end, and where every unit stands.</summary>
    private static string TwoMinutesOfPlay(int seed)
    {
        using var session = new Session(seed, fps: 20, Saves.Midway);
        var bot = new Bot(session, PlayStyle.Sound);
        while (session.Seconds < 120)
        {
            bot.Act();
        }

        var places = session.World.All<NavAgent>().Select(agent => agent.Position);
        return $"{PlayerData.Instance.Money} {PlayerData.Instance.TreasuresCount} {string.Concat(places)}";
    }

    /// <summary>
    /// Needs a squad with units within reach, since MinBy gives null when there is none.
    /// </summary>
    private static EnemySquad NearestSquad(TestGame game) => game.World.All<EnemySquad>()
        .Where(squad => squad.HasUnits && game.Walker.CanReach(squad.Position))
        .MinBy(squad => squad.Position.DistanceTo(game.Hero.Position))!;

    /// <summary>Notes every object, and counts those that do not come and go by the rules, as squads and loot do.</summary>
    private static int CountTheRest(World world, ConditionalWeakTable<SceneObject, object?> seen)
    {
        // A node counts as exempt if it or a parent is a squad, unit or pickup, so their child
        // parts are left out too.
        List<SceneObject> all = [.. world.Scenes.Objects()];
        all.ForEach(node => seen.TryAdd(node, null));
        return all.Count(node =>
            (node.FindInParents<SquadBase>(), node.FindInParents<Unit>(), node.FindInParents<Pickup>()) is (null, null, null));
    }
}
