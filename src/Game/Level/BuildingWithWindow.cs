namespace Hearthmarch.Game.Level;

/// <summary>
/// A building whose zone shows a window in the task panel's stead. A zone that appears round the hero, because
/// something has just been built, opens nothing until the hero has walked out and in again.
/// </summary>
internal abstract class BuildingWithWindow<TWindow> : BuildingBase
    where TWindow : UIViewWrapper
{
    private const float GuardTime = 0.1f;

    /// <summary>It belongs among the after-build objects, since it does not ask whether the building stands.</summary>
    internal required ChildTrigger _areaTrigger;

    private bool _environmentBuildInThisFrame;
    private float _buildTime;
    private bool _needExitForTriggerWork;

    protected override void OnEnable()
    {
        base.OnEnable();
        _areaTrigger.Subscribe(TriggerEntered, TriggerExit);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _areaTrigger.Unsubscribe(TriggerEntered, TriggerExit);
    }

    protected override void OnFrame()
    {
        if (World.Clock.Time - _buildTime > GuardTime)
        {
            _environmentBuildInThisFrame = false;
        }
    }

    protected override void OnEnvironmentBuilt(string buildingId)
    {
        (_environmentBuildInThisFrame, _buildTime) = (true, World.Clock.Time);
        base.OnEnvironmentBuilt(buildingId);
    }

    protected virtual void OpenWindow()
    {
        UIManager.Instance.ShowView<TWindow>();
        UIManager.Instance.HideView<TasksUi>();
    }

    private void TriggerEntered(Collider other)
    {
        _needExitForTriggerWork |= _environmentBuildInThisFrame;
        _environmentBuildInThisFrame = false;
        if (!_needExitForTriggerWork && LayersManager.Instance.IsHero(other))
        {
            OpenWindow();
        }
    }

    private void TriggerExit(Collider other)
    {
        if (LayersManager.Instance.IsHero(other))
        {
            UIManager.Instance.HideView<TWindow>();
            UIManager.Instance.ShowView<TasksUi>();
            _needExitForTriggerWork = false;
        }
    }
}
