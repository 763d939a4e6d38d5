namespace Hearthmarch.Game.Level;

/// <summary>The level's tasks in their order. The current one is the first whose reward has not been claimed.</summary>
internal sealed class LevelTasks : Component
{
    /// <summary>The tasks wait until the tutorial has come this far.</summary>
    private const int FirstStageWithTasks = 2;

    internal required List<TaskBase> _tasks;

    private TaskBase? _currentTask;

    public TaskBase? GetCurrentTask() => _currentTask;

    public int GetTasksCount() => _tasks.Count;

    public int GetCompletedTasksCount() =>
        PlayerData.Instance.TaskData.Count(task => task is { CountryId: GameplayManager.CountryId, RewardGathered: true });

    public void Initialize()
    {
        if (PlayerData.Instance.TutorialStage >= FirstStageWithTasks)
        {
            ActivateNextTask(force: true);
        }
    }

    /// <param name="force">The panel shows the task at once, without its entrance.</param>
    public void ActivateNextTask(bool force)
    {
        _currentTask = _tasks.Find(task => !task.GetTaskInfo().RewardGathered);
        _currentTask?.ActivateTask();
        World.Bus.Raise(InGameEvents.TaskActivated, force);
    }

    protected override void OnEnable() => Listen<int>(InGameEvents.TutorialStageCompleted, OnTutorialStageCompleted);

    private void OnTutorialStageCompleted(int stage)
    {
        if (PlayerData.Instance.TutorialStage == FirstStageWithTasks)
        {
            ActivateNextTask(force: false);
        }
    }
}
