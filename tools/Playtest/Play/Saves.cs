using Hearthmarch.Content;
using Hearthmarch.Content.Realm;

namespace Hearthmarch.Playtest.Play;

/// <summary>Ready-made records, for starting in the middle of a game.</summary>
internal static class Saves
{
    public const int AfterTutorial = 4;

    /// <summary>The tutorial is over, and the castle and its village stand.</summary>
    public static void Settled(PlayerData save)
    {
        save.TutorialStage = AfterTutorial;
        Build(save, BuildingIds.Castle, BuildingIds.Market, BuildingIds.Tower, BuildingIds.Servants);
    }

    /// <summary>The fog has just left the river, and the bridge is the next task.</summary>
    public static void Midway(PlayerData save)
    {
        Reach(save, castleLevel: 3);
        (save.PlayersLevel, save.TreasureCapacityLevel, save.TreasuresCount, save.Money) = (9, 4, 40, 900);
        var squad = save.GetSquadLevels(SquadIds.Main);
        (squad.DamageLevel, squad.HealthLevel, squad.CrowdLevel, squad.ArmorLevel) = (7, 7, 5, 2);
    }

    /// <summary>The whole realm is open, and the army has every soldier and carrier that it can have.</summary>
    public static void Late(PlayerData save)
    {
        Reach(save, castleLevel: 5);
        Build(save, Ids.Bridge, Ids.Causeway);
        (save.PlayersLevel, save.TreasureCapacityLevel, save.TreasuresCount, save.Money) = (18, 10, 250, 4000);
        var squad = save.GetSquadLevels(SquadIds.Main);
        (squad.DamageLevel, squad.HealthLevel, squad.CrowdLevel, squad.ArmorLevel) = (15, 15, 11, 4);
    }

    public static void SetCastleLevel(PlayerData save, int level) =>
        save.GetCastleLevelData(GameplayManager.CountryId).Level = level;

    /// <summary>Puts a new player's record, changed as asked, into a data folder.</summary>
    public static void Write(string folder, Action<PlayerData> prepare)
    {
        var save = new PlayerData();
        prepare(save);
        File.WriteAllBytes(Path.Combine(folder, PlayerData.FileName), save.GetBinaryData());
    }

    public static void Build(PlayerData save, params ReadOnlySpan<string> buildingIds)
    {
        foreach (var id in buildingIds)
        {
            save.GetEnvironmentData(GameplayManager.CountryId, id).Built = true;
        }
    }

    /// <summary>The castle has this level, and every task up to the one that asks for it has been claimed.</summary>
    private static void Reach(PlayerData save, int castleLevel)
    {
        Settled(save);
        Saves.SetCastleLevel(save, castleLevel);
        var tasks = TaskList.Build().Get<LevelTasks>()._tasks;
        var last = tasks.FindIndex(task => task is UpgradeCastleTask raise && raise._neededUpgradesLevel == castleLevel);
        foreach (var task in tasks[..(last + 1)])
        {
            var record = save.GetLevelTaskInfo(GameplayManager.CountryId, task.TaskId);
            (record.ProgressCount, record.RewardGathered) = (task.TaskEventsCount, true);
        }
    }
}
