/*
 * Completes with a single event, the raising of one building, found in the save on activation or
 * heard through EnvironmentBuilt.
 */
namespace Hearthmarch.Game.Level;

internal sealed class BuildEnvironmentTask : TaskBase
{
    internal required string _buildingId;

    public override int TaskEventsCount => 1;

    public override void ActivateTask()
    {
        base.ActivateTask();
        var record = PlayerData.Instance.GetEnvironmentData(GameplayManager.CountryId, _buildingId);
        // A building that already stands is counted from the save; the zero check keeps a repeated
        // activation from counting it twice.
        CountIf(record.Built && CurrentTaskEventsCount == 0);
        PointAtBuilding(_buildingId);
    }

    protected override void OnEnable() =>
        Listen<string>(InGameEvents.EnvironmentBuilt, buildingId => CountIf(buildingId == _buildingId));
}
