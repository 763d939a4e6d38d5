namespace Hearthmarch.Game.Level;

/// <summary>A task to raise something to a level. Its progress is read off that level, so earlier upgrades count too.</summary>
internal abstract class UpgradeTask(string upgradeEvent, string buildingId) : TaskBase
{
    internal required int _neededUpgradesLevel;
    internal required int _startUpgradesLevel;

    public override int TaskEventsCount => _neededUpgradesLevel - _startUpgradesLevel;

    protected abstract int CurrentLevel { get; }

    public override void ActivateTask()
    {
        base.ActivateTask();
        ReadProgress();
        PointAtBuilding(buildingId);
    }

    protected override void OnEnable() => Listen(upgradeEvent, ReadProgress);

    private void ReadProgress()
    {
        if (Activated)
        {
            SetProgress(CurrentLevel - _startUpgradesLevel);
        }
    }
}
