namespace Hearthmarch.Content.Labels;

/// <summary>
/// Gives a place's sign, or what the place advises, the task's rank while the current task, or the tutorial's stage before
/// the tasks begin, points to its place, and the place's rank otherwise: the squads' labels then make way for it, and it
/// steps aside for the hero's.
/// </summary>
internal sealed class TaskSign : Component
{
    private WorldCanvas _canvas = null!;

    /// <summary>Whether the current task or the tutorial's stage points to the sign's place.</summary>
    public bool IsTasks { get; private set; }

    protected override void OnCreate() => _canvas = Owner.Get<WorldCanvas>();

    protected override void OnLateFrame()
    {
        IsTasks = GameplayManager.Instance.LevelTasks?.GetCurrentTask()?.PointsAt(Owner) == true
            || TutorialManager.Instance.PointsAt(Owner);
        _canvas.Ranked(IsTasks ? LabelRank.Task : LabelRank.Place);
    }
}
