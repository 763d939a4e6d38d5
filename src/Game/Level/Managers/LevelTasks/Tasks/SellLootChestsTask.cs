/*
 * Counts chests rather than sales: each event adds its own count, so one sale of three meets the
 * default goal.
 */
namespace Hearthmarch.Game.Level;

internal sealed class SellLootChestsTask : TaskBase
{
    internal int _lootCount = 3;

    public override int TaskEventsCount => _lootCount;

    public override void ActivateTask()
    {
        base.ActivateTask();
        PointAtBuilding(BuildingIds.Market);
    }

    protected override void OnEnable() => Listen<int>(InGameEvents.TreasuresWasSold, count => CountIf(true, count));
}
