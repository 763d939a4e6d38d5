/*
 * Follows one kind of upgrade of one squad. The level is read from the save at each upgrade event,
 * so an upgrade of another kind leaves the progress as it was.
 */
namespace Hearthmarch.Game.Level;

internal sealed class UpgradeUnitsTask() : UpgradeTask(InGameEvents.PlayerUnitsUpgrade, BuildingIds.Tower)
{
    public required UpgradeTypes UpgradeType;

    internal int _squadId = SquadIds.Main;

    internal enum UpgradeTypes
    {
        Damage,
        Health,
        Crowd,
        Armor,
    }

    protected override int CurrentLevel
    {
        get
        {
            var levels = PlayerData.Instance.GetSquadLevels(_squadId);
            // Starting at level 2 with 5 needed, a level of 4 gives a progress of 2 out of 3.
            return UpgradeType switch
            {
                UpgradeTypes.Damage => levels.DamageLevel,
                UpgradeTypes.Health => levels.HealthLevel,
                UpgradeTypes.Crowd => levels.CrowdLevel,
                UpgradeTypes.Armor => levels.ArmorLevel,
                _ => 1,
            };
        }
    }
}
