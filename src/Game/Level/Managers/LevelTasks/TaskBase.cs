namespace Hearthmarch.Game.Level;

/// <summary>Something to do a number of times. It counts only while it is current, and its count is saved.</summary>
internal abstract class TaskBase : Component
{
    internal required string _taskId;
    internal required string _description;
    internal Sprite? _taskIcon;
    internal int _reward = 10;

    public string TaskId => _taskId;

    public Sprite? TaskIcon => _taskIcon;

    public int Reward => _reward;

    /// <summary>The count to reach.</summary>
    public abstract int TaskEventsCount { get; }

    public int CurrentTaskEventsCount => GetTaskInfo().ProgressCount;

    public bool IsComplete => CurrentTaskEventsCount >= TaskEventsCount;

    protected bool Activated { get; private set; }

    protected int Remaining => TaskEventsCount - CurrentTaskEventsCount;

    /// <summary>Where the task points; each kind says when, and keeps the list fresh.</summary>
    protected IReadOnlyList<Vector3> MarkerPositions { get; set; } = [];

    public int GetReward() => _reward;

    public string GetDescription() => _description;

    public void SetTaskId(string taskId) => _taskId = taskId;

    public PlayerData.TaskInfo GetTaskInfo() => PlayerData.Instance.GetLevelTaskInfo(GameplayManager.CountryId, _taskId);

    public virtual IReadOnlyList<Vector3> GetMarkersPositions() => IsComplete ? [] : MarkerPositions;

    public virtual void ActivateTask() => Activated = true;

    /// <summary>Closes the task. The coins are the reward window's to pay.</summary>
    public void ClaimReward()
    {
        var player = PlayerData.Instance;
        player.ClaimTaskReward(GameplayManager.CountryId, _taskId);
        player.Save(false);
        AnalyticsEvents.CompleteMission(_taskId, player.TaskData.Count(task => task.RewardGathered));
        World.Bus.Raise(InGameEvents.TaskHide);
        Activated = false;
    }

    public void AddProgress(int count) => SetProgress(Math.Min(Saturating.Add(CurrentTaskEventsCount, count), TaskEventsCount));

    protected void SetProgress(int progress)
    {
        GetTaskInfo().ProgressCount = progress;
        PlayerData.Instance.Save(false);
        World.Bus.Raise(InGameEvents.TaskUpdated);
    }

    /// <summary>Counts an event, if it qualifies and this task is the current one.</summary>
    protected void CountIf(bool qualifies, int count = 1)
    {
        if (Activated && qualifies)
        {
            AddProgress(count);
        }
    }

    protected void PointAtBuilding(string buildingId) => MarkerPositions =
        [.. World.All<BuildingBase>().Where(building => building.BuildingId == buildingId).Take(1).Select(building => building.MarkerPoint.Position)];

    protected IEnumerable<T> NearestToHero<T>(IEnumerable<T> things, int count)
        where T : Component
    {
        var hero = GameplayManager.Instance.CurrentCharacter?.Position ?? Vector3.Zero;
        return things.OrderBy(thing => thing.Position.DistanceTo(hero)).Take(count);
    }
}
