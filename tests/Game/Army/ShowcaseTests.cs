/*
 * Checks that the squads on parade have their full numbers as soon as the showcase camera is
 * enabled, with no frame run here in between.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

public sealed class ShowcaseTests
{
    [Fact]
    public void A_parade_that_is_looked_at_early_already_has_the_crowds_soldiers_and_the_capacitys_carriers()
    {
        const int Level = 4;
        using var game = TestGame.Start(
            save => save.TreasureCapacityLevel = save.GetSquadLevels(SquadIds.Main).CrowdLevel = Level);
        SquadsShowcase.Instance.EnableCamera();

        var balance = BalanceManager.Instance;
        Assert.Equal(balance.WarriorCrowdUpgradeInfos.AtLevel(Level)!.CrowdCount, Paraded(SquadIds.Main));
        Assert.Equal(balance.GetTreasureCapacityInfo(Level).UnitsCount, Paraded(SquadIds.Chests));

        // Counts only the active units, since a showcase may hold inactive ones too.
        int Paraded(int squadId) =>
            game.World.All<SquadShowcase>().Single(showcase => showcase.SquadId == squadId)._units.Count(unit => unit.IsActive);
    }
}
