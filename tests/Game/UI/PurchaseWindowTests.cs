/*
 * Checks what buying does in the game's windows: castle, market, servants and squad upgrades. Each
 * test starts a game with a chosen save, steps onto a building's pad and presses the window's
 * buttons, or calls the page's methods where a button would not let a press through. HearPurchases
 * fills one list with the events raised, so a single comparison checks the amounts, their order
 * and that nothing was charged twice. It has to be called before the purchase under test, since
 * earlier events are not recorded.
 */
using Hearthmarch.Content.Realm;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.UI;

public sealed class PurchaseWindowTests
{
    private const int Rich = 1_000_000;

    private static BalanceManager Balance => BalanceManager.Instance;

    [Fact]
    public void A_building_takes_its_exact_price_and_not_a_chest_less()
    {
        // One list serves both halves: it must still be empty after the try at one chest short, so
        // the two events at the end can only come from the second try, at the exact price.
        using var game = TestGame.StartNew();
        var cost = game.Find<Castle>()._cost;
        var heard = HearPurchases(game);
        game.Save.TreasuresCount = cost - 1;
        game.Enter<Castle>();
        game.ClickAnyway("Build");
        Assert.Empty(heard);

        // The hero leaves the pad so that entering it again is a fresh visit with the new number
        // of chests.
        game.Teleport(Sites.FirstStart);
        game.Save.TreasuresCount = cost;
        game.Enter<Castle>();
        game.Click("Build");
        Assert.Equal([$"ChestsUpdated {-cost}", "EnvironmentBuilt castle"], heard);
        Assert.False(game.IsShown<BuildUi>());
    }

    [Fact]
    public void The_castle_is_paid_for_before_it_rises()
    {
        using var game = TestGame.Start();
        // The chained assignment gives the save exactly the price of the first upgrade, so the
        // purchase spends the last chest.
        var cost = game.Save.TreasuresCount = Balance.CastleLevelInfos[0].Cost;
        game.Enter<Castle>();
        var heard = HearPurchases(game);
        game.Click("UpgradeCastle");
        Assert.Equal([$"ChestsUpdated {-cost}", "CastleUpgrade"], heard);
        Assert.Equal((2, false), (game.Save.GetCastleLevel(GameplayManager.CountryId), game.IsShown<CastleUpgradeUi>()));
    }

    [Fact]
    public void A_sale_pays_once_and_the_market_then_closes_by_itself()
    {
        using var game = TestGame.Start(save => save.TreasuresCount = 7);
        game.Enter<Market>();
        Assert.True(game.Shows("x7") && game.Shows("+70"));
        // Seven chests sell for 70 coins, ten each. The second press comes while the window is
        // still up, and the list must still hold just one sale.
        var heard = HearPurchases(game);
        game.Click("Sell");
        game.ClickAnyway("Sell");
        Assert.Equal(["MoneyUpdated 70", "ChestsUpdated -7", "TreasuresWasSold 7"], heard);

        // The window must still be open 1.8 seconds after the sale and gone by 2.6.
        game.Run(1.8f);
        Assert.True(game.IsShown<MarketUi>());
        game.Run(0.8f);
        Assert.Equal((false, true), (game.IsShown<MarketUi>(), game.IsShown<TasksUi>()));
        Assert.Equal("70", game.Find<CharacterInventoryUi>()._coinsText.Text);
    }

    [Fact]
    public void The_servants_sell_room_without_experience_until_the_table_ends()
    {
        using var game = TestGame.Start(save => save.Money = Rich);
        var table = Balance.TreasureCapacityInfos;
        // One level short of the table's end, so a single purchase reaches the last row and the
        // button goes away.
        game.Save.TreasureCapacityLevel = table[^2].Level;
        game.Enter<ServantsUpgradesEnv>();
        Assert.True(game.Shows($"{table[^1].Capacity}"));
        var heard = HearPurchases(game);
        game.Click("UpgradeServants");
        Assert.Null(game.Mouse.FindButton("UpgradeServants"));

        // With no button left to press, the method is called directly; the list must still show
        // one purchase only, and no PlayerExperienceChanged.
        game.Find<ServantsUpgradeUi>().UpgradeServants();
        Assert.Equal([$"MoneyUpdated {-table[^2].NextCost}", "PlayerUnitsUpgrade", "MaxChestsUpdated"], heard);
        Assert.Equal(table[^1].Level, game.Save.TreasureCapacityLevel);
    }

    [Fact]
    public void Each_upgrade_line_charges_its_row_and_tells_who_must_know()
    {
        using var game = TestGame.Start(save => (save.Money, save.PlayersLevel) = (Rich, 15));
        game.Enter<SquadUpgradesBuilding>();
        var heard = HearPurchases(game);
        Buy("UpgradeHealth", Balance.WarriorMightInfos[0]);
        Buy("UpgradeDamage", Balance.WarriorDamageInfos[0]);
        Buy("UpgradeCrowd", Balance.WarriorCrowdUpgradeInfos[0]);
        Buy("UpgradeArmour", Balance.WarriorArmorUpgradeInfos[0], "OnUnitSkinChange");
        game.Click("PreviousSquad");
        Buy("UpgradeCapacity", Balance.TreasureCapacityInfos[0], "MaxChestsUpdated");

        var squad = game.Save.GetSquadLevels(SquadIds.Main);
        Assert.All([squad.HealthLevel, squad.DamageLevel, squad.CrowdLevel, squad.ArmorLevel, game.Save.TreasureCapacityLevel],
            level => Assert.Equal(2, level));
        // Every level bought went from 1 to 2, so the parade must match the second crowd row and
        // the skin of armour level 2.
        var paraded = game.Find<SquadShowcase>()._units.FindAll(unit => unit.IsActive);
        Assert.Equal(Balance.WarriorCrowdUpgradeInfos[1].CrowdCount, paraded.Count);
        Assert.All(paraded, unit => Assert.Equal(Balance.GetSkinId(2), unit.Get<UnitSkins>().CurrentSkin));

        void Buy(string button, IUpgradeRow row, params string[] further)
        {
            // Read before the click, as the row's experience is added to it. The list is cleared,
            // not replaced, because the handlers keep writing to that same one.
            var experience = game.Save.PlayerExperience;
            heard.Clear();
            game.Click(button);
            Assert.Equal([$"MoneyUpdated {-row.NextCost}", "PlayerUnitsUpgrade", .. further, "PlayerExperienceChanged"], heard);
            Assert.Equal(experience + row.Exp, game.Save.PlayerExperience);
        }
    }

    [Fact]
    public void An_upgrade_is_refused_without_coins_at_the_highest_level_and_without_a_row()
    {
        using var game = TestGame.Start();
        var squad = game.Save.GetSquadLevels(SquadIds.Main);
        // Three ways to be refused: crowd is one coin short, health stands at its last level, and
        // damage is one level past it, where the table has no row.
        game.Save.Money = Balance.WarriorCrowdUpgradeInfos[0].NextCost - 1;
        squad.HealthLevel = Balance.WarriorMightInfos.HighestLevel();
        squad.DamageLevel = Balance.WarriorDamageInfos.HighestLevel() + 1;
        game.Enter<SquadUpgradesBuilding>();
        var page = game.Find<SquadUpgradesUi>();
        var heard = HearPurchases(game);
        page.UpgradeCrowd();
        page.UpgradeHealth();
        page.UpgradeDamage();
        Assert.Empty(heard);
        Assert.All([page._crowd, page._health, page._damage], line => Assert.False(line.UpgradeButton.Button.Interactable));
        Assert.All([page._health, page._damage], line =>
            Assert.Equal(("MAX", 1), (line.UpgradeCostText.Text, line.Slider.Value)));

        // This coin makes up the exact price, and the button must respond at once, without a frame
        // run or a new visit to the pad.
        game.Save.AddMoney(1);
        Assert.True(game.ButtonNamed("UpgradeCrowd").IsClickable);
    }

    /// <summary>Writes down what purchases raise from now on, with the amount where there is one.</summary>
    private static List<string> HearPurchases(TestGame game)
    {
        List<string> heard = [];
        string[] counted = [InGameEvents.MoneyUpdated, InGameEvents.ChestsUpdated, InGameEvents.TreasuresWasSold];
        string[] plain =
        [
            InGameEvents.PlayerUnitsUpgrade, InGameEvents.OnUnitSkinChange, InGameEvents.MaxChestsUpdated,
            InGameEvents.PlayerExperienceChanged, InGameEvents.CastleUpgrade,
        ];
        // Handlers are registered by the kind of value an event carries: a number, nothing or an
        // id. All append to the same list, which keeps the order between different events; an
        // event not named here goes unnoticed, even by a check for an empty list.
        Array.ForEach(counted, name => game.World.Bus.Register(name, (int amount) => heard.Add($"{name} {amount}")));
        Array.ForEach(plain, name => game.World.Bus.Register(name, () => heard.Add(name)));
        game.World.Bus.Register(InGameEvents.EnvironmentBuilt, (string id) => heard.Add($"{InGameEvents.EnvironmentBuilt} {id}"));
        return heard;
    }
}
