namespace Hearthmarch.Game.UI;

/// <summary>Pays the finished task's coins and moves the list on.</summary>
internal sealed class TaskRewardUi : RewardWindow
{
    internal required Label _rewardText;
    internal required Label _taskDescriptionText;
    internal required Image _taskIcon;

    private static TaskBase? CurrentTask => GameplayManager.Instance.LevelTasks?.GetCurrentTask();

    public override void UpdateInfo()
    {
        if (CurrentTask is not { } task)
        {
            HideView(force: false);
            return;
        }

        _rewardText.Text = Text.Format("+{0}" + Text.Coin, task.Reward);
        _taskDescriptionText.Text = task.GetDescription();
        _taskIcon.Sprite = task.TaskIcon;
    }

    public void Claim()
    {
        if (CurrentTask is not { IsComplete: true } task)
        {
            HideView(force: false);
            return;
        }

        // Paid before the next task is active, the coins never count for it.
        Pay(task.Reward);
        task.ClaimReward();
        GameplayManager.Instance.LevelTasks?.ActivateNextTask(force: false);
        World.Bus.Raise(InGameEvents.TaskRewardClaimed);
    }
}
