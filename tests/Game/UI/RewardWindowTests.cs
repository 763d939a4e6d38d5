/*
 * Checks that the windows for tasks, levels and sights pay what is due, once, and then close, by
 * clicking their buttons and comparing the money in the save.
 */
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.UI;

public sealed class RewardWindowTests
{
    /// <summary>
    /// Looked up afresh at each use, so after a claim it gives the next task; a test that needs the
    /// old one keeps it in a local.
    /// </summary>
    private static TaskBase CurrentTask => GameplayManager.Instance.LevelTasks!.GetCurrentTask()!;

    [Fact]
    public void A_finished_task_pays_once_and_makes_way_for_the_next()
    {
        using var game = TestGame.Start();
        var task = CurrentTask;
        Assert.Null(game.Mouse.FindButton("Claim"));
        task.AddProgress(task.TaskEventsCount);
        game.Click("Claim");
        game.Click("ClaimTaskReward");
        // The second click lands whether or not the button is still on, and the money must stay at
        // a single reward.
        game.ClickAnyway("ClaimTaskReward");
        Assert.Equal(task.Reward, game.Save.Money);
        Assert.NotSame(task, CurrentTask);

        game.Run(3);
        Assert.False(game.IsShown<TaskRewardUi>());
        Assert.True(game.Shows(CurrentTask.GetDescription()));
    }

    [Fact]
    public void A_task_that_asks_for_nothing_shows_a_full_bar()
    {
        using var game = TestGame.Start();
        ((DestroyEnemySquadsTask)CurrentTask)._squadsCountToDestroy = 0;
        // Setting the field tells nobody, so the event is raised by hand; progress of 0 out of 0
        // has to show as 1.
        game.World.Bus.Raise(InGameEvents.TaskUpdated);
        game.Run(0.5f);
        Assert.Equal(1, game.Find<TasksUi>()._taskProgressor.Value, 0.001f);
    }

    [Fact]
    public void A_level_reached_between_a_claim_and_its_hiding_is_paid_too()
    {
        using var game = TestGame.Start();
        var levels = BalanceManager.Instance.PlayerLevelInfos;
        GameplayManager.Instance.AddPlayerExperience(levels[0].ExpToEarnNextLevel);
        game.Click("ClaimLevelReward");
        // The second level comes before the window of the first has had its time to hide, so a
        // reward is still due and the back button must not dismiss it.
        GameplayManager.Instance.AddPlayerExperience(levels[1].ExpToEarnNextLevel);
        game.Run(3);
        game.PressBack();
        Assert.True(game.IsShown<PlayerLevelUpRewardUi>());

        game.Click("ClaimLevelReward");
        game.Run(1.1f);
        // A level pays the row it reaches, not the one it leaves: two levels up from row 0 pay
        // rows 1 and 2.
        Assert.Equal((levels[1].Reward + levels[2].Reward, false), (game.Save.Money, game.IsShown<PlayerLevelUpRewardUi>()));
    }

    [Fact]
    public void A_level_without_a_row_pays_the_last_row()
    {
        // Level 500 lies beyond the table, so the reward has to fall back to the last row.
        using var game = TestGame.Start(save => save.PlayersLevel = 500);
        UIManager.Instance.ShowView<PlayerLevelUpRewardUi>();
        game.Click("ClaimLevelReward");
        Assert.Equal(BalanceManager.Instance.PlayerLevelInfos[^1].Reward, game.Save.Money);
    }

    [Fact]
    public void A_sight_takes_only_the_first_choice()
    {
        using var game = TestGame.Start(save =>
        {
            save.PlayersLevel = 20;
            Saves.SetCastleLevel(save, 2);
        });
        game.Enter<RecluseSight>();
        game.Click("Option1");
        game.ClickAnyway("Option2");
        // Option1 is stored as id 0, and the click on Option2 must change neither that nor the
        // money.
        Assert.Equal((0, 0), (game.Save.GetSightInfo(game.Find<RecluseSight>().SightId).OptionId, game.Save.Money));

        game.Run(3.1f);
        Assert.Equal((false, true), (game.IsShown<LevelSightUi>(), game.IsShown<TasksUi>()));
    }
}
