/*
 * Shows and sells a single line, whose level sits directly in the player's data and not in a
 * squad's record.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The carriers' page: room for chests.</summary>
internal sealed class TreasureSquadUpgradesUi : SquadUpgradesBaseUi
{
    internal required Label _generalCapacity;
    internal required UpgradeLine _treasures;

    public override int SquadId => SquadIds.Chests;

    public override void UpdateInfo()
    {
        var level = PlayerData.Instance.TreasureCapacityLevel;
        _generalCapacity.Text = Text.Of(Balance.GetTreasureCapacityInfo(level).Capacity);
        _treasures.Show(Balance.TreasureCapacityInfos, level, _generalCapacity.Text);
    }

    /// <summary>
    /// The further event makes TreasureCarrierUi redraw its maximum once the new level is saved.
    /// </summary>
    public void UpgradeTreasures() =>
        Buy(Balance.TreasureCapacityInfos, ref PlayerData.Instance.TreasureCapacityLevel, InGameEvents.MaxChestsUpdated);
}
