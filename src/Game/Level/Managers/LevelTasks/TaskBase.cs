using System.Runtime.InteropServices;

namespace Hearthmarch.Game.Level;

/// <summary>Something to do a number of times. It counts only while it is current, and its count is saved.</summary>
internal abstract class TaskBase : Component
{
    internal required string _taskId;
    internal required string _description;
    internal Sprite? _taskIcon;
    internal int _reward = 10;

    private readonly List<Vector3> _markerPositions = [];
    private readonly List<SceneObject> _pointedAt = [];
    private readonly List<(Vector3 Marker, SceneObject Thing)> _found = [];
    private readonly List<float> _distances = [];

    public string TaskId => _taskId;

    public Sprite? TaskIcon => _taskIcon;

    public int Reward => _reward;

    /// <summary>The count to reach.</summary>
    public abstract int TaskEventsCount { get; }

    public int CurrentTaskEventsCount => GetTaskInfo().ProgressCount;

    public bool IsComplete => CurrentTaskEventsCount >= TaskEventsCount;

    protected bool Activated { get; private set; }

    protected int Remaining => TaskEventsCount - CurrentTaskEventsCount;

    /// <summary>Whether its markers are shown. Once it is done, they point at nothing.</summary>
    protected virtual bool ShowsMarkers => !IsComplete;

    public int GetReward() => _reward;

    public string GetDescription() => _description;

    public void SetTaskId(string taskId) => _taskId = taskId;

    public PlayerData.TaskInfo GetTaskInfo() => PlayerData.Instance.GetLevelTaskInfo(GameplayManager.CountryId, _taskId);

    public virtual IReadOnlyList<Vector3> GetMarkersPositions() => ShowsMarkers ? _markerPositions : [];

    /// <summary>
    /// Whether a marker that is shown points at the thing, such as a place, that holds this object. It is asked every
    /// frame, and so allocates nothing.
    /// </summary>
    public bool PointsAt(SceneObject part)
    {
        if (_pointedAt.Count == 0 || !ShowsMarkers)
        {
            return false;
        }

        foreach (var thing in _pointedAt)
        {
            if (part.IsWithin(thing))
            {
                return true;
            }
        }

        return false;
    }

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

    protected void PointAtBuilding(string buildingId) =>
        PointAtNearest<BuildingBase>(1, building => building.BuildingId == buildingId ? building.MarkerPoint : null);

    /// <summary>Marks the things nearest to the hero. It may run every frame, and so allocates nothing.</summary>
    /// <param name="markerOf">Where a thing's marker points; null for a thing that does not qualify.</param>
    protected void PointAtNearest<T>(int count, Func<T, SceneObject?> markerOf)
        where T : Component
    {
        var hero = GameplayManager.Instance.CurrentCharacter?.Position ?? Vector3.Zero;
        _found.Clear();
        _distances.Clear();
        foreach (var thing in World.All<T>())
        {
            if (markerOf(thing) is { } marker)
            {
                _found.Add((marker.Position, thing.Owner));
                _distances.Add(thing.Position.DistanceTo(hero));
            }
        }

        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_found));
        _markerPositions.Clear();
        _pointedAt.Clear();
        foreach (var (marker, thing) in CollectionsMarshal.AsSpan(_found)[..Math.Clamp(count, 0, _found.Count)])
        {
            _markerPositions.Add(marker);
            _pointedAt.Add(thing);
        }
    }
}
