namespace Hearthmarch.Content.Widgets;

/// <summary>Lies on a button of another view, and shows its group only while that button can be seen.</summary>
internal sealed class ButtonPointer : Component
{
    private UiRect _rect = null!;
    private CanvasGroup _group = null!;

    public required Button Target { get; init; }

    protected override void OnCreate() => (_rect, _group) = (Owner.Get<UiRect>(), Owner.Get<CanvasGroup>());

    protected override void OnLateFrame()
    {
        _group.Alpha = Target.IsVisible ? 1 : 0;
        _rect.ScreenPosition = Target.ScreenRect.Center;
    }
}
