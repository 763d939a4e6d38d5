/*
 * Checks the key order and the values of the analytics sets by writing each built set as one line
 * of key=value pairs and comparing the whole list. A single game is driven through a bus event, a
 * reward claim and direct calls, so the expected lines stand in the order of those steps.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

public sealed class AnalyticsTests
{
    [Fact]
    public void Moments_of_progress_build_their_sets_with_the_keys_in_order()
    {
        using var game = TestGame.Start(save => (save.TutorialStage, save.Money) = (3, 500));
        var sets = new List<string>();
        game.World.Analytics.SetBuilt += set => sets.Add(string.Join(' ', set.Select(pair => $"{pair.Key}={pair.Value}")));
        var task = game.Find<LevelTasks>().GetCurrentTask()!;
        game.Run(0.5f);

        game.World.Bus.Raise(InGameEvents.TaskRewardWindowShown);
        task.ClaimReward();
        AnalyticsEvents.PlayerLevelUp(5, squadHealthLevel: 1, squadDamageLevel: 2, squadCrowdLevel: 3, squadArmorLevel: 4);
        AnalyticsEvents.ServantsLevelUp(2);
        AnalyticsEvents.SendRateUs(4);
        // The first rating goes out before this count is set and reads new_player; with 2 attempts
        // the next one reads retry.
        game.Save.RateUsAttempts = 2;
        AnalyticsEvents.SendRateUs(5);

        const string Common = "character_level=1 castle_level=1 money=500";
        Assert.Equal(
            [
                "stepNumber=3 step=stage_3",
                $"mission_id={task.TaskId} completed_missions_count=1 {Common}",
                $"player_level=5 health_level=1 damage_level=2 crowd_level=3 armor_level=4 {Common}",
                $"servant_level=2 {Common}",
                "show_reason=new_player rate_result=4",
                "show_reason=retry rate_result=5",
            ],
            sets);
    }
}
