namespace Hearthmarch.Game.UI;

/// <summary>A view that hides itself a while after it was shown.</summary>
internal abstract class TimedView : UIViewWrapper
{
    internal float _showDuration = 2;

    private float _timeToHide;

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        _timeToHide = World.Clock.Time + _showDuration;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (World.Clock.Time >= _timeToHide && View.Visibility == Visibility.Visible)
        {
            HideView(force: false);
        }
    }
}
