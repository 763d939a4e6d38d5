namespace Hearthmarch.Content.Widgets;

/// <summary>Fades its group out for as long as another view is on the screen.</summary>
internal sealed class GivesWay(AnimatedView other) : Component
{
    private const float FadeSeconds = 0.3f;

    private CanvasGroup _group = null!;

    protected override void OnCreate() => _group = Owner.Get<CanvasGroup>();

    protected override void OnFrame() => _group.Alpha = Scalar.MoveTowards(
        _group.Alpha, other.Visibility == Visibility.Hidden ? 1 : 0, World.Clock.RealDeltaTime / FadeSeconds);
}
