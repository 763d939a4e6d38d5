/*
 * Looks up the row for the castle's current level when enabled and again after each castle upgrade
 * event.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The price of the castle's next level, shown in the world.</summary>
internal sealed class CastleUpgradeCostUi : Component
{
    internal required Label _castleUpgradeCostText;

    public void UpdateInfo()
    {
        var level = PlayerData.Instance.GetCastleLevel(GameplayManager.CountryId);
        // A level without a row leaves the label's last text in place.
        if (BalanceManager.Instance.CastleLevelInfos.FirstOrDefault(row => row.CastleLevel == level) is { } row)
        {
            _castleUpgradeCostText.Text = Text.Format("{0} " + Text.Chest, row.Cost);
        }
    }

    protected override void OnEnable()
    {
        Listen(InGameEvents.CastleUpgrade, UpdateInfo);
        UpdateInfo();
    }
}
