/*
 * Holds the player's progress, settings and counters in memory, one record per world, reached
 * through Instance. The keyed lookups go through FindOrAdd, so asking about a squad, country,
 * building, task or sight without a record adds one. The Add, Upgrade and Build methods change the
 * record, ask for a save and then raise an event, so listeners already see the new value.
 * MakePlayable needs the balance tables initialized first, since the squad limits come from them;
 * start-up calls it in that order.
 */
namespace Hearthmarch.Game.Data;

/// <summary>
/// All that the player keeps between runs. Lookups make what they do not find and hand out the stored record itself;
/// whoever changes one in place asks for a save.
/// </summary>
internal sealed partial class PlayerData
{
    public bool PrivacyAndTermsAccepted;
    public bool VibrationOn = true;
    public bool SoundOn = true;
    public bool MusicOn = true;
    /// <summary>
    /// The starting values also hold for a new game, so they must lie within the ranges that
    /// MakePlayable enforces.
    /// </summary>
    public int TutorialStage = 1;
    public int TreasuresCount;
    public int Money;
    public int PlayersLevel = 1;
    public int PlayerExperience;
    public int TreasureCapacityLevel = 1;
    public DateTime LastSavedTime;
    public List<PlayerSquadLevel> PlayerSquadLevels = [];
    public List<CastleLevel> CastleLevels = [];
    public List<EnvironmentData> EnvironmentsData = [];
    public List<TaskInfo> TaskData = [];
    public List<SightInfo> SightInfos = [];

    // Part of the file's layout, and carried over from save to save.
    public int LevelCount;
    public int LevelLoop;
    public int LevelNumber = 1;
    public int RateUsAttempts;
    public DateTime RateUsLastTime;
    public bool Rated;
    public int InterstitialsShown;

    // Of this run only.
    public DateTime StartTime;
    /// <summary>
    /// Start-up copies LastSavedTime here, so the loaded time stays available even if LastSavedTime
    /// changes during the run.
    /// </summary>
    public DateTime LastTimeBeforeStart;
    public bool DisableAds;
    public float LastTimeBuiltTileForAd;
    public int LastGameSeconds;

    /// <summary>The world's one record. The first access loads the file, or starts a new one.</summary>
    public static PlayerData Instance => World.Current.Shared<Holder>().Record ?? Create();

    /// <summary>
    /// Asked of the current world at each use and not kept, so events go to the world that is
    /// running.
    /// </summary>
    private static EventBus Bus => World.Current.Bus;

    public PlayerSquadLevel GetSquadLevels(int squadId) =>
        FindOrAdd(PlayerSquadLevels, squadId, static (record, id) => record.SquadId == id, static id => new() { SquadId = id });

    public CastleLevel GetCastleLevelData(int countryId) =>
        FindOrAdd(CastleLevels, countryId, static (record, id) => record.CountryId == id, static id => new() { CountryId = id });

    /// <summary>
    /// Even this plain read adds a record when the country has none, and then gives that record's
    /// default level.
    /// </summary>
    public int GetCastleLevel(int countryId) => GetCastleLevelData(countryId).Level;

    /// <summary>
    /// Building ids need to be unique only within a country, because both halves of the key must
    /// match.
    /// </summary>
    public EnvironmentData GetEnvironmentData(int countryId, string buildingId) => FindOrAdd(
        EnvironmentsData,
        (countryId, buildingId),
        static (record, key) => (record.CountryId, record.BuildingId) == key,
        static key => new() { CountryId = key.countryId, BuildingId = key.buildingId });

    public TaskInfo GetLevelTaskInfo(int countryId, string taskId) => FindOrAdd(
        TaskData,
        (countryId, taskId),
        static (record, key) => (record.CountryId, record.TaskId) == key,
        static key => new() { CountryId = key.countryId, TaskId = key.taskId });

    public SightInfo GetSightInfo(int countryId, string sightId) => FindOrAdd(
        SightInfos,
        (countryId, sightId),
        static (record, key) => (record.CountryId, record.SightId) == key,
        static key => new() { CountryId = key.countryId, SightId = key.sightId });

    /// <summary>The sight's record in whichever country has one.</summary>
    public SightInfo GetSightInfo(string sightId) =>
        SightInfos.Find(record => record.SightId == sightId) ?? GetSightInfo(GameplayManager.CountryId, sightId);

    /// <summary>
    /// The event carries the amount asked for, not the new total; listeners that need the total
    /// read TreasuresCount.
    /// </summary>
    public void AddChests(int count)
    {
        TreasuresCount = Saturating.Add(TreasuresCount, count);
        Save(false);
        Bus.Raise(InGameEvents.ChestsUpdated, count);
    }

    public void AddMoney(int money)
    {
        Money = Saturating.Add(Money, money);
        Save(false);
        Bus.Raise(InGameEvents.MoneyUpdated, money);
    }

    public void AddPlayerLevel(int levelsToAdd)
    {
        PlayersLevel += levelsToAdd;
        Save(false);
        Bus.Raise(InGameEvents.PlayerLevelChanged);
    }

    public void AddPlayerExp(int exp)
    {
        PlayerExperience += exp;
        Save(false);
        Bus.Raise(InGameEvents.PlayerExperienceChanged);
    }

    /// <summary>
    /// A country without a record gets one first, so the upgrade counts up from the default level.
    /// </summary>
    public void UpgradeCastleLevel(int countryId)
    {
        GetCastleLevelData(countryId).Level++;
        Save(false);
        Bus.Raise(InGameEvents.CastleUpgrade);
    }

    public void BuildEnvironment(int countryId, string buildingId)
    {
        GetEnvironmentData(countryId, buildingId).Built = true;
        Save(false);
        Bus.Raise(InGameEvents.EnvironmentBuilt, buildingId);
    }

    /// <summary>
    /// The flag is set before the event, so a listener that looks the task up finds the reward
    /// already gathered.
    /// </summary>
    public void ClaimTaskReward(int countryId, string taskId)
    {
        GetLevelTaskInfo(countryId, taskId).RewardGathered = true;
        Bus.Raise(InGameEvents.TaskCompleted);
    }

    public void SightVisit(int countryId, string sightId, int optionId)
    {
        var sight = GetSightInfo(countryId, sightId);
        (sight.Visited, sight.OptionId) = (true, optionId);
        Bus.Raise(InGameEvents.LevelSightVisited, sightId, optionId);
    }

    /// <summary>Brings values that no game could have written, and that would leave the player stuck, back in range.</summary>
    public void MakePlayable(BalanceManager balance)
    {
        const int HighestPlayerLevel = 1_000_000;
        Mend(ref TutorialStage, 1);
        Mend(ref TreasuresCount, 0);
        Mend(ref Money, 0);
        Mend(ref PlayersLevel, 1, HighestPlayerLevel);
        Mend(ref PlayerExperience, 0);
        Mend(ref TreasureCapacityLevel, 1);
        CastleLevels.ForEach(castle => Mend(ref castle.Level, 1));
        TaskData.ForEach(task => Mend(ref task.ProgressCount, 0));
        // The upper limits are the highest levels in the balance tables, so a squad saved above a
        // table's end comes down to its last level.
        foreach (var squad in PlayerSquadLevels)
        {
            Mend(ref squad.DamageLevel, 1, balance.WarriorDamageInfos.HighestLevel());
            Mend(ref squad.HealthLevel, 1, balance.WarriorMightInfos.HighestLevel());
            Mend(ref squad.CrowdLevel, 1, balance.WarriorCrowdUpgradeInfos.HighestLevel());
            Mend(ref squad.ArmorLevel, 1, balance.WarriorArmorUpgradeInfos.HighestLevel());
        }

        static void Mend(ref int value, int least, int most = int.MaxValue)
        {
            // The lower limit is applied last and wins if the two conflict: with least 1 and most
            // 0, any value becomes 1. Otherwise it is a plain clamp, so a saved Money of -5
            // becomes 0.
            var mended = Math.Max(Math.Min(value, most), least);
            if (mended != value)
            {
                World.Current.Log.Warning($"A saved value of {value} is out of range and counts as {mended}.");
                value = mended;
            }
        }
    }

    // The key is passed on, not captured: these lookups run every frame.
    private static T FindOrAdd<T, TKey>(List<T> records, TKey key, Func<T, TKey, bool> matches, Func<TKey, T> create)
    {
        // The first match wins, so a later duplicate of a key is never reached. Adding waits until
        // the loop is over, because changing a list while enumerating it throws.
        foreach (var record in records)
        {
            if (matches(record, key))
            {
                return record;
            }
        }

        records.Add(create(key));
        return records[^1];
    }

    private sealed class Holder
    {
        /// <summary>
        /// Null until a record is set, which is what sends Instance to Create.
        /// </summary>
        public PlayerData? Record { get; set; }
    }
}
