namespace Hearthmarch.Content.Widgets;

/// <summary>Stays in its place when its parent is moved from the parent's own.</summary>
internal sealed class HeldInPlace : Component
{
    private UiRect _rect = null!;
    private UiRect _parent = null!;

    protected override void OnCreate() => (_rect, _parent) = (Owner.Get<UiRect>(), Owner.Parent!.Get<UiRect>());

    protected override void OnLateFrame() => _rect.AnchoredPosition = -_parent.AnchoredPosition;
}
