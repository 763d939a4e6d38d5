namespace Hearthmarch.Game.UI;

/// <summary>The base of every window and HUD element: shown or hidden as the game says, whatever its animation is at.</summary>
internal abstract class UIViewWrapper : Component
{
    private long _shownInFrame;

    public bool IsShown { get; private set; }

    protected AnimatedView View => field ??= Owner.Get<AnimatedView>();

    protected Canvas Canvas => field ??= Owner.GetInParents<Canvas>();

    public virtual bool CanShow() => true;

    /// <param name="force">At once, without the animation.</param>
    public virtual void ShowView(bool force)
    {
        if (!IsShown)
        {
            View.Show(force);
            IsShown = true;
            _shownInFrame = World.Clock.Frame;
        }
    }

    public virtual void HideView(bool force)
    {
        if (IsShown)
        {
            View.Hide(force);
            IsShown = false;
        }
    }

    public void HideViewAfterShowingComplete()
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (IsShown && View.Visibility == Visibility.Showing)
            {
                yield return Wait.NextFrame;
            }

            HideView(force: false);
        }
    }

    /// <summary>A routine that puts the view's canvas back among the ordinary ones a frame from now.</summary>
    public IEnumerable<Wait> DisableSortingOrder()
    {
        yield return Wait.NextFrame;
        Canvas.Order = 0;
    }

    protected sealed override void OnCreate() => OnAwake();

    protected virtual void OnAwake() { }

    /// <summary>One press reaches every view that was shown before this frame.</summary>
    protected virtual void OnBackButton() { }

    protected override void OnFrame()
    {
        if (World.Input.BackPressed && IsShown && _shownInFrame != World.Clock.Frame)
        {
            OnBackButton();
        }
    }
}
