/*
 * Measures UpgradeTask's progress by the castle's saved level in the current country.
 */
namespace Hearthmarch.Game.Level;

internal sealed class UpgradeCastleTask() : UpgradeTask(InGameEvents.CastleUpgrade, BuildingIds.Castle)
{
    protected override int CurrentLevel => PlayerData.Instance.GetCastleLevel(GameplayManager.CountryId);
}
