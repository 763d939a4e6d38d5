using Hearthmarch.Content.Realm;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.UI;

public sealed class PurchaseWindowTests
{
    private const int Rich = 1_000_000;

    private static BalanceManager Balance => BalanceManager.Instance;

    [Fact]
    public void ABuildingTakesItsExactPriceAndNotAChestLess()
    {
        using var game = TestGame.StartNew();
        var cost = game.Find<Castle>()._cost;
        var heard = game.HearPurchases();
        game.Save.TreasuresCount = cost - 1;
        game.Enter<Castle>();
        game.Poke("Build");
        Assert.Empty(heard);

        game.Teleport(Sites.FirstStart);
        game.Save.TreasuresCount = cost;
        game.Enter<Castle>();
        game.Click("Build");
        Assert.Equal([$"ChestsUpdated {-cost}", "EnvironmentBuilt castle"], heard);
        Assert.False(game.IsShown<BuildUi>());
    }

    [Fact]
    public void TheCastleIsPaidForBeforeItRises()
    {
        using var game = TestGame.Start();
        var cost = game.Save.TreasuresCount = Balance.CastleLevelInfos[0].Cost;
        game.Enter<Castle>();
        var heard = game.HearPurchases();
        game.Click("UpgradeCastle");
        Assert.Equal([$"ChestsUpdated {-cost}", "CastleUpgrade"], heard);
        Assert.Equal((2, false), (game.Save.GetCastleLevel(GameplayManager.CountryId), game.IsShown<CastleUpgradeUi>()));
    }

    [Fact]
    public void ASalePaysOnceAndTheMarketThenClosesByItself()
    {
        using var game = TestGame.Start(save => save.TreasuresCount = 7);
        game.Enter<Market>();
        Assert.True(game.Shows("x7") && game.Shows("+70"));
        var heard = game.HearPurchases();
        game.Click("Sell");
        game.Poke("Sell");
        Assert.Equal(["MoneyUpdated 70", "ChestsUpdated -7", "TreasuresWasSold 7"], heard);

        game.Run(1.8f);
        Assert.True(game.IsShown<MarketUi>());
        game.Run(0.8f);
        Assert.Equal((false, true), (game.IsShown<MarketUi>(), game.IsShown<TasksUi>()));
        Assert.Equal("70", game.Find<CharacterInventoryUi>()._coinsText.Text);
    }

    [Fact]
    public void TheServantsSellRoomWithoutExperienceUntilTheTableEnds()
    {
        using var game = TestGame.Start(save => save.Money = Rich);
        var table = Balance.TreasureCapacityInfos;
        game.Save.TreasureCapacityLevel = table[^2].Level;
        game.Enter<ServantsUpgradesEnv>();
        Assert.True(game.Shows($"{table[^1].Capacity}"));
        var heard = game.HearPurchases();
        game.Click("UpgradeServants");
        Assert.Null(game.Mouse.FindButton("UpgradeServants"));

        game.Find<ServantsUpgradeUi>().UpgradeServants();
        Assert.Equal([$"MoneyUpdated {-table[^2].NextCost}", "PlayerUnitsUpgrade", "MaxChestsUpdated"], heard);
        Assert.Equal(table[^1].Level, game.Save.TreasureCapacityLevel);
    }

    [Fact]
    public void EachUpgradeLineChargesItsRowAndTellsWhoMustKnow()
    {
        using var game = TestGame.Start(save => (save.Money, save.PlayersLevel) = (Rich, 15));
        game.Enter<SquadUpgradesBuilding>();
        var heard = game.HearPurchases();
        Buy("UpgradeHealth", Balance.WarriorMightInfos[0]);
        Buy("UpgradeDamage", Balance.WarriorDamageInfos[0]);
        Buy("UpgradeCrowd", Balance.WarriorCrowdUpgradeInfos[0]);
        Buy("UpgradeArmour", Balance.WarriorArmorUpgradeInfos[0], "OnUnitSkinChange");
        game.Click("PreviousSquad");
        Buy("UpgradeCapacity", Balance.TreasureCapacityInfos[0], "MaxChestsUpdated");

        var squad = game.Save.GetSquadLevels(SquadIds.Main);
        Assert.All([squad.HealthLevel, squad.DamageLevel, squad.CrowdLevel, squad.ArmorLevel, game.Save.TreasureCapacityLevel],
            level => Assert.Equal(2, level));
        var paraded = game.Find<SquadShowcase>()._units.FindAll(unit => unit.IsActive);
        Assert.Equal(Balance.WarriorCrowdUpgradeInfos[1].CrowdCount, paraded.Count);
        Assert.All(paraded, unit => Assert.Equal(Balance.GetSkinId(2), unit.Get<UnitSkins>().CurrentSkin));

        void Buy(string button, IUpgradeRow row, params string[] further)
        {
            var experience = game.Save.PlayerExperience;
            heard.Clear();
            game.Click(button);
            Assert.Equal([$"MoneyUpdated {-row.NextCost}", "PlayerUnitsUpgrade", .. further, "PlayerExperienceChanged"], heard);
            Assert.Equal(experience + row.Exp, game.Save.PlayerExperience);
        }
    }

    [Fact]
    public void AnUpgradeIsRefusedWithoutCoinsAtTheHighestLevelAndWithoutARow()
    {
        using var game = TestGame.Start();
        var squad = game.Save.GetSquadLevels(SquadIds.Main);
        game.Save.Money = Balance.WarriorCrowdUpgradeInfos[0].NextCost - 1;
        squad.HealthLevel = Balance.WarriorMightInfos.HighestLevel();
        squad.DamageLevel = Balance.WarriorDamageInfos.HighestLevel() + 1;
        game.Enter<SquadUpgradesBuilding>();
        var page = game.Find<SquadUpgradesUi>();
        var heard = game.HearPurchases();
        page.UpgradeCrowd();
        page.UpgradeHealth();
        page.UpgradeDamage();
        Assert.Empty(heard);
        Assert.All([page._crowd, page._health, page._damage], line => Assert.False(line.UpgradeButton.Button.Interactable));
        Assert.All([page._health, page._damage], line =>
            Assert.Equal(("MAX", 1), (line.UpgradeCostText.Text, line.Slider.Value)));

        game.Save.AddMoney(1);
        Assert.True(game.Button("UpgradeCrowd").IsClickable);
    }
}
