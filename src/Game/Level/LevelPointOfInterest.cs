namespace Hearthmarch.Game.Level;

/// <summary>A zone that turns the hero away below a player level.</summary>
internal class LevelPointOfInterest : Component
{
    internal int _playerLevelToUnlock;
    internal required ChildTrigger _areaTrigger;

    public bool Unlocked() => GameplayManager.Instance.GetCurrentPlayersLevel() >= _playerLevelToUnlock;

    protected override void OnEnable() => _areaTrigger.Subscribe(TriggerEntered, TriggerExit);

    protected override void OnDisable() => _areaTrigger.Unsubscribe(TriggerEntered, TriggerExit);

    /// <summary>The hero has come in, and its level is high enough.</summary>
    protected virtual void OnHeroAdmitted() { }

    protected virtual void OnHeroLeft() { }

    /// <summary>Shows a window in the task panel's stead, and brings the camera close.</summary>
    protected void BeginVisit(UIViewWrapper window)
    {
        window.ShowView(force: false);
        UIManager.Instance.HideView<TasksUi>();
        CameraManager.Instance.SetInteractionCamera();
    }

    protected void EndVisit()
    {
        UIManager.Instance.ShowView<TasksUi>();
        CameraManager.Instance.SetMovementCamera();
    }

    private void TriggerEntered(Collider other)
    {
        if (!LayersManager.Instance.IsHero(other))
        {
            return;
        }

        if (Unlocked())
        {
            OnHeroAdmitted();
        }
        else
        {
            UIManager.Instance.ShowMessage(Text.Format(UIManager.Instance.NeedPlayersLevelMessage, _playerLevelToUnlock));
        }
    }

    private void TriggerExit(Collider other)
    {
        if (LayersManager.Instance.IsHero(other))
        {
            OnHeroLeft();
        }
    }
}
