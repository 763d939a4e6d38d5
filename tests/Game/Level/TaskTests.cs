/*
 * Tests the level's task list: what each kind of task counts, how progress and claims survive a
 * restart, and how the list ends. The table Kinds pairs a near miss with the real deed for every
 * kind, and one theory runs through its keys. StartAt brings a game to the first task that fits a
 * description by marking the earlier ones as claimed in the save, and Current then reads the task
 * at hand. Deeds reach the tasks through the save or through events on the bus.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Realm;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;
using static Hearthmarch.Game.Level.UpgradeUnitsTask.UpgradeTypes;

namespace Hearthmarch.Tests.Game.Level;

public sealed class TaskTests
{
    private const int Country = GameplayManager.CountryId;

    /// <summary>For each kind: something like the deed that must not count, and the deed.</summary>
    private static readonly Dictionary<string, (Action<TestGame> Decoy, Action<TestGame> Deed)> Kinds = new()
    {
        [nameof(AbilityUseTask)] = (
            game => game.World.Bus.Raise(InGameEvents.AbilityUsed, Ids.Thunder),
            game => game.World.Bus.Raise(InGameEvents.AbilityUsed, Ids.Heal)),
        [nameof(BuildEnvironmentTask)] = (
            game => game.Save.BuildEnvironment(Country, Ids.Bridge),
            game => game.Save.BuildEnvironment(Country, BuildingIds.Market)),
        [nameof(DestroyEnemySquadsTask)] = (
            game => game.World.Bus.Raise(InGameEvents.BattleWon, 1, Ids.Goblin),
            game => game.World.Bus.Raise(InGameEvents.BattleWon, 1, Ids.Bandit)),
        [nameof(FindBagOfGoldTask)] = (
            game => game.Save.AddMoney(1),
            game => game.Teleport(game.World.All<GoldBag>().First().Position)),
        [nameof(GainMoneyTask)] = (
            game => game.Save.AddMoney(-1),
            game => game.Save.AddMoney(1)),
        [nameof(SellLootChestsTask)] = (
            game => game.Save.AddChests(1),
            game => game.World.Bus.Raise(InGameEvents.TreasuresWasSold, 1)),
        [nameof(UpgradeCastleTask)] = (
            game => game.Save.BuildEnvironment(Country, Ids.Bridge),
            game => game.Save.UpgradeCastleLevel(Country)),
        [nameof(UpgradeChestsCapacityTask)] = (
            game => game.World.Bus.Raise(InGameEvents.MaxChestsUpdated),
            game => Upgrade(game, () => game.Save.TreasureCapacityLevel++, InGameEvents.MaxChestsUpdated)),
        [nameof(UpgradeUnitsTask)] = (
            game => Upgrade(game, () => game.Save.GetSquadLevels(SquadIds.Main).HealthLevel++, InGameEvents.PlayerUnitsUpgrade),
            game => Upgrade(game, () => game.Save.GetSquadLevels(SquadIds.Main).DamageLevel++, InGameEvents.PlayerUnitsUpgrade)),
    };

    /// <summary>
    /// Taken from the table's keys, so a kind added there becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void Each_kind_counts_its_own_deed_and_keeps_the_count_over_a_restart(string kind)
    {
        // The table's deed for unit upgrades raises damage, so upgrade tasks of another type are
        // passed over; other kinds need only the matching name.
        using var game = StartAt(task => task.GetType().Name == kind && task is not UpgradeUnitsTask { UpgradeType: not Damage });
        var id = Current(game).TaskId;
        Kinds[kind].Decoy(game);
        Assert.Equal(0, Current(game).CurrentTaskEventsCount);
        // Gaining money has no place to point at; the other kinds must show at least one marker
        // while they are open.
        Assert.Equal(kind != nameof(GainMoneyTask), Current(game).GetMarkersPositions().Count > 0);

        Kinds[kind].Deed(game);
        game.Restart();
        Assert.Equal((id, 1), (Current(game).TaskId, Current(game).CurrentTaskEventsCount));
        // The deed may leave its count in one record only, not in later tasks of the same kind.
        Assert.Single(game.Save.TaskData, record => record.ProgressCount != 0);
    }

    [Fact]
    public void A_count_stops_at_its_target_and_the_claim_waits_over_a_restart()
    {
        using var game = StartAt(task => task is GainMoneyTask);
        var task = Current(game);
        // Overshoots the target by 50, yet the stored count must equal the target after the
        // restart.
        game.Save.AddMoney(task.TaskEventsCount + 50);
        game.Restart();
        Assert.Equal(task.TaskEventsCount, Current(game).CurrentTaskEventsCount);

        // Read after the money for the task has come in, so the difference at the end is the
        // reward alone.
        var coins = game.Save.Money;
        game.Click("Claim");
        game.Click("ClaimTaskReward");
        game.RunUntil(() => Current(game).TaskId != task.TaskId);
        Assert.Equal(coins + task.Reward, game.Save.Money);
    }

    [Fact]
    public void A_leaders_task_points_at_the_leader_alone_and_ignores_lesser_squads()
    {
        using var game = StartAt(task => task is DestroyEnemySquadsTask { _hasLevelRestrictions: true });
        var leader = Sites.CampsOf(1).Single(camp => camp.IsGatekeeper);
        // There must be one marker only, and it must lie within aggro range of the gatekeeper's
        // camp.
        Assert.True(Assert.Single(Current(game).GetMarkersPositions()).FlatDistanceTo(leader.At) < Sites.AggroRadius);

        // One level below the chief does not count, although the squad id fits; the chief's own
        // level does.
        game.World.Bus.Raise(InGameEvents.BattleWon, Opposition.BanditChief - 1, Ids.Bandit);
        Assert.False(Current(game).IsComplete);

        game.World.Bus.Raise(InGameEvents.BattleWon, Opposition.BanditChief, Ids.Bandit);
        Assert.True(Current(game).IsComplete);
        Assert.Empty(Current(game).GetMarkersPositions());
    }

    [Fact]
    public void What_was_built_or_upgraded_earlier_counts_and_the_list_comes_to_an_end()
    {
        using var game = TestGame.Start(save => Saves.SetCastleLevel(save, 5));
        var tasks = game.Find<LevelTasks>();
        // Ends when no current task is left. Each round claims and moves on even if the task is
        // not complete, so the whole list is walked.
        while (tasks.GetCurrentTask() is { } task)
        {
            // At saved castle level 5 the castle upgrades and the buildings are already done,
            // except for the two crossings; tasks of other kinds start unfinished.
            var isDone = task is UpgradeCastleTask or BuildEnvironmentTask { _buildingId: not (Ids.Bridge or Ids.Causeway) };
            Assert.Equal(isDone, task.IsComplete);
            task.ClaimReward();
            tasks.ActivateNextTask(force: false);
        }

        game.Run(1);
        Assert.Equal(tasks.GetTasksCount(), tasks.GetCompletedTasksCount());
    }

    /// <summary>Starts with every task claimed that comes before the first one of a description.</summary>
    private static TestGame StartAt(Predicate<TaskBase> wanted)
    {
        var game = TestGame.Start(save =>
        {
            // One coin, so that the decoy which takes a coin away has one to take.
            save.Money = 1;
            // An unbuilt market keeps the task of building it open and leaves its deed something
            // to do.
            save.GetEnvironmentData(Country, BuildingIds.Market).Built = false;
            // This separate copy of the list only supplies the ids. The walk stops before the
            // first match; a description that fits nothing would mark every task as claimed.
            foreach (var task in TaskList.Build().Get<LevelTasks>()._tasks.TakeWhile(task => !wanted(task)))
            {
                save.GetLevelTaskInfo(Country, task.TaskId).RewardGathered = true;
            }
        });
        game.Run(1.1f);
        return game;
    }

    private static TaskBase Current(TestGame game) => game.Find<LevelTasks>().GetCurrentTask()!;

    /// <summary>
    /// The level has to change before the event goes out, as the announcement alone must not count:
    /// that is the decoy for the chest capacity.
    /// </summary>
    private static void Upgrade(TestGame game, Action raiseLevel, string announcement)
    {
        raiseLevel();
        game.World.Bus.Raise(announcement);
    }
}
