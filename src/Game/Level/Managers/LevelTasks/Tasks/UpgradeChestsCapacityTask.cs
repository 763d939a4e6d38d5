/*
 * Measures UpgradeTask's progress by the saved chest capacity level, whatever the country.
 */
namespace Hearthmarch.Game.Level;

internal sealed class UpgradeChestsCapacityTask() : UpgradeTask(InGameEvents.MaxChestsUpdated, BuildingIds.Servants)
{
    protected override int CurrentLevel => PlayerData.Instance.TreasureCapacityLevel;
}
