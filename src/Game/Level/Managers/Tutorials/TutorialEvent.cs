namespace Hearthmarch.Game.Level;

/// <summary>A stage of the tutorial. Its object is active, and so listens for its event, only while it is shown.</summary>
internal abstract class TutorialEvent : Component
{
    internal required int _stageId;

    /// <summary>What the hint points at.</summary>
    internal SceneObject? _target;

    private Tween? _tween;

    public int StageId => _stageId;

    public bool Shown { get; private set; }

    /// <summary>Real seconds from the stage's showing to its hint's.</summary>
    protected abstract float HintDelay { get; }

    public virtual bool CanShow() => true;

    /// <summary>Whether, while it is shown, its hint points at the place, such as a plot, that holds this object.</summary>
    public virtual bool PointsAt(SceneObject part) => false;

    public void CompleteStage() => TutorialManager.Instance.CompleteTutorialStage();

    public virtual void Show()
    {
        Shown = true;
        Owner.SetActive(true);
        if (UIManager.Instance.GetView<TutorialUi>() is { } view)
        {
            view.ShowHint(StageId);
            view.SetTarget(_target);
            _tween = this.After(HintDelay, () => view.ShowView(force: false));
        }
    }

    public void Hide()
    {
        Shown = false;
        _tween?.Stop();
        Owner.SetActive(false);
        UIManager.Instance.HideView<TutorialUi>();
    }

    protected override void OnCreate() => Owner.SetActive(false);
}
