/*
 * Plays the first minutes as a new player does, by walking, clicking and reading the text on the
 * screen, and restarts to see that the save brings the same state back. The long test goes through
 * the tutorial in its order: chests, castle, two camps, a restart, then building the market and
 * selling. The theory covers the meadow's chests over repeated restarts. BuildTheCastle and
 * WinAndLoot hold the steps that need waiting or fighting.
 */
using Hearthmarch.Content.Realm;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content;

public sealed class OpeningTests
{
    [Fact]
    public void A_newcomer_follows_the_tutorial_with_the_mouse_and_finds_all_as_it_was_after_a_restart()
    {
        using var game = TestGame.StartNew();
        Assert.True(game.IsShown<MovementHint>());
        game.RunUntil(() => game.Shows("Gather the chests"));

        foreach (var chest in Sites.StarterChests)
        {
            game.WalkTo(chest);
        }

        Assert.Equal((3, false), (game.Save.TreasuresCount, game.IsShown<MovementHint>()));
        game.WalkTo<Castle>();
        game.Click("Build");
        game.Run(8);
        // The first radius is what the fog leaves clear at the start, so a larger one shows that
        // the castle pushed it back.
        Assert.True(game.Find<FogCircle>().ClearRadius > Sites.MovementRadii[0]);
        Assert.True(game.Shows("Defeat a bandit squad") && game.Shows("red ring"));

        WinAndLoot(game, Sites.Camps[0].At);
        game.Click("Claim");
        game.Click("ClaimTaskReward");
        game.Run(2);
        WinAndLoot(game, Sites.Camps[1].At);
        // Taken just before the restart, to be compared with what is loaded after it.
        var (coins, chests) = (game.Save.Money, game.Save.TreasuresCount);
        Assert.True(coins > 0 && chests >= game.Find<Market>().Cost);

        game.Restart();

        Assert.Equal((coins, chests), (game.Save.Money, game.Save.TreasuresCount));
        Assert.True(game.Find<Castle>().Built && game.Find<TutorialManager>().IsTutorialCompleted());
        Assert.NotEmpty(game.Find<ChestSquad>().GetUnits());
        game.RunUntil(() => game.Shows("Build the market"));

        game.WalkTo<Market>();
        game.Click("Build");
        game.Run(1);
        Assert.True(game.Shows("Step off"));
        game.StepOff();
        game.WalkTo<Market>();
        Assert.False(game.Shows("Step off"));
        // Read again, because building the market in between is paid for in chests.
        chests = game.Save.TreasuresCount;
        game.Click("Sell");
        // The sale takes the whole load at ten coins a chest: 50 coins and 12 chests would end as
        // 170 coins and none.
        Assert.Equal((coins + chests * 10, 0), (game.Save.Money, game.Save.TreasuresCount));
    }

    /// <summary>
    /// The save tells how many chests the hero carries, not which of the meadow's he took. A player takes the nearest
    /// first; one given more than the meadow holds has had them from the developer's panel.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 3, 0)]
    [InlineData(0, 1, false, 2, 1)]
    [InlineData(0, 3, false, 0, 3)]
    [InlineData(0, 3, true, 0, 0)]
    [InlineData(5, 0, false, 0, 5)]
    public void A_restart_lays_out_again_no_chest_that_was_taken(int given, int taken, bool build, int lying, int carried)
    {
        using var game = TestGame.StartNew(save => save.TreasuresCount = given);
        // The chests are taken in the order of the list, and a copy is kept to compare places
        // after the restarts.
        Vector3[] takenAt = [.. Sites.StarterChests.Take(taken)];
        foreach (var chest in takenAt)
        {
            game.WalkTo(chest);
        }

        // Once the castle is built the hero carries nothing, as the row with 3 taken and 0 carried
        // shows, yet the meadow must stay empty.
        if (build)
        {
            BuildTheCastle(game);
        }

        // The second restart loads what the first one left, so an error that adds up from load to
        // load shows as well.
        for (var restart = 0; restart < 2; restart++)
        {
            game.Restart();
            var lyingAt = game.World.All<Chest>().Select(chest => chest.Position).ToList();
            Assert.Equal((lying, carried), (lyingAt.Count, game.Save.TreasuresCount));
            // Places are compared within a distance of 1, not for equality.
            Assert.DoesNotContain(lyingAt, at => takenAt.Any(chest => chest.DistanceTo(at) < 1));
        }

        if (!build)
        {
            game.World.All<Chest>().Select(chest => chest.Position).ToList().ForEach(game.WalkTo);
            // With none given, 1 taken and 2 still lying make 3; with 5 given none lies there, and
            // the 5 stay.
            Assert.Equal(Math.Max(given, Sites.StarterChests.Count), game.Save.TreasuresCount);
            BuildTheCastle(game);
            Assert.True(game.Find<Castle>().Built);
        }
    }

    private static void BuildTheCastle(TestGame game)
    {
        game.WalkTo<Castle>();
        game.Click("Build");
        game.Run(8);
    }

    private static void WinAndLoot(TestGame game, Vector3 camp)
    {
        // The errands are new for each camp, so a count of one win means this battle alone.
        var errands = new Errands(game.Session);
        errands.Walk(camp);
        errands.SettleInterruptions();
        Assert.Equal(1, errands.BattlesWon);
        errands.Collect(game.Find<Chest>());
    }
}
