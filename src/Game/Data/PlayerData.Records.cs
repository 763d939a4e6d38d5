/*
 * Defines the mutable entries for squads, castles, buildings, tasks and sights, with a new
 * player's values as defaults. ApplyPlayerData copies the lists but not the entries in them, so a
 * change to an entry shows in both the source and the receiving PlayerData.
 */
namespace Hearthmarch.Game.Data;

internal sealed partial class PlayerData
{
    internal sealed class PlayerSquadLevel
    {
        public int SquadId;
        /// <summary>
        /// Upgrade levels count from 1, not 0.
        /// </summary>
        public int DamageLevel = 1;
        public int HealthLevel = 1;
        public int CrowdLevel = 1;
        public int ArmorLevel = 1;
    }

    internal sealed class CastleLevel
    {
        public int CountryId;
        public int Level = 1;
    }

    internal sealed class EnvironmentData
    {
        public int CountryId;
        public string BuildingId = "";
        public bool Built;
    }

    internal sealed class TaskInfo
    {
        public int CountryId;
        public string TaskId = "";
        public int ProgressCount;
        public bool RewardGathered;
    }

    internal sealed class SightInfo
    {
        public int CountryId;
        public string SightId = "";
        public bool Visited;

        /// <summary>-1 until one is chosen.</summary>
        public int OptionId = -1;
    }
}
