/*
 * Plays plots, the market and the crossings as a player would: the hero walks into a zone, clicks
 * Build, and the save, the shown windows and the walkable ground are read afterwards. Where a plot
 * must stand empty or a price must be at hand, the save is changed before the game starts. Some
 * buildings are finished through the save instead, which raises them without the hero being there.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Places;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

public sealed class BuildingTests
{
    [Fact]
    public void A_zone_that_appears_round_the_hero_opens_only_after_it_has_walked_out_and_in()
    {
        using var game = TestGame.Start(save =>
        {
            save.GetEnvironmentData(GameplayManager.CountryId, BuildingIds.Market).Built = false;
            // One treasure above the price leaves exactly 1 after building, which proves that the
            // price was taken once and in full.
            save.TreasuresCount = PlaceTerms.MarketPrice + 1;
        });
        game.WalkTo<Market>();
        game.Click("Build");
        game.Run(1);
        Assert.Equal((true, 1), (game.Find<Market>().Built, game.Save.TreasuresCount));
        // The hero still stands where the market has just appeared, so no window may open until he
        // leaves the zone and walks in again.
        Assert.False(game.IsShown<MarketUi>() || game.IsShown<BuildUi>());

        game.StepOff();
        game.WalkTo<Market>();
        Assert.Equal((true, false), (game.IsShown<MarketUi>(), game.IsShown<TasksUi>()));

        game.StepOff();
        Assert.Equal((false, true), (game.IsShown<MarketUi>(), game.IsShown<TasksUi>()));
    }

    [Fact]
    public void A_building_finished_elsewhere_does_not_spoil_the_next_visit_to_the_tower()
    {
        using var game = TestGame.Start();
        game.Save.BuildEnvironment(GameplayManager.CountryId, Ids.Bridge);
        game.WalkTo<SquadUpgradesBuilding>();
        Assert.True(game.IsShown<PlayerUnitUpgradesUi>());
    }

    [Fact]
    public void The_market_turns_empty_hands_away_and_leaves_the_task_in_sight()
    {
        using var game = TestGame.Start();
        game.WalkTo<Market>();
        Assert.True(game.Shows(UIManager.Instance.ZeroTreasuresMessage));
        Assert.Equal((false, true), (game.IsShown<MarketUi>(), game.IsShown<TasksUi>()));
    }

    [Fact]
    public void The_starter_chests_pay_for_the_castle_and_for_nothing_else()
    {
        using var game = TestGame.StartNew();
        // The chests add up to exactly the castle's price, so paying for it leaves nothing towards
        // a second plot.
        Assert.Equal(PlaceTerms.CastlePrice, game.World.All<Chest>().Sum(chest => chest._chestsAmount));
        Assert.Equal([game.Find<Castle>()], PlotsInReach());

        game.Save.BuildEnvironment(GameplayManager.CountryId, BuildingIds.Castle);
        Assert.Empty(game.World.All<Chest>());
        // The finished castle makes three unbuilt plots reachable, where before it was the only
        // one.
        Assert.Equal(3, PlotsInReach().Count());

        IEnumerable<BuildingBase> PlotsInReach() =>
            game.World.All<BuildingBase>().Where(building => !building.Built && game.Walker.CanReach(Zones.Of(building)));
    }

    [Theory]
    [InlineData(Ids.Bridge, PlaceTerms.BridgePrice)]
    [InlineData(Ids.Causeway, PlaceTerms.CausewayPrice)]
    public void The_army_gets_over_a_crossing_once_it_is_built_and_not_before(string id, int price)
    {
        using var game = TestGame.Start(save =>
        {
            Saves.SetCastleLevel(save, 5);
            (save.TreasureCapacityLevel, save.TreasuresCount) = (10, price);
        }).WithoutEnemies();
        var crossing = id == Ids.Bridge ? Sites.Bridge : Sites.Causeway;
        var farBank = crossing.Center + crossing.Forward * Crossing.Span;
        game.Teleport(crossing.Plot);
        game.Mouse.Steer(crossing.Forward);
        game.Run(3);
        game.Mouse.LetGo();
        // After three seconds of steering at the unbuilt crossing the hero must still be more than
        // half a span short of its centre.
        Assert.True(Progress(game.Hero) < -Crossing.Span / 2);
        Assert.False(game.World.Navigation.CanWalk(crossing.Plot, farBank));

        game.WalkTo(crossing.Plot);
        game.Click("Build");
        game.WalkTo(farBank);
        game.Run(3);
        Assert.All(game.Hero.GetCurrentSquadUnits(), soldier => Assert.True(Progress(soldier) > 0));

        // Signed distance from the centre along Forward: negative on the near side, positive once
        // the walker is past the middle.
        float Progress(Component walker) => Vector3.Dot(walker.Position - crossing.Center, crossing.Forward);
    }
}
