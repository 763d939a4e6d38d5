namespace Hearthmarch.Content.Widgets;

/// <summary>Fades its object's group out for as long as something else needs the place or the player's eye.</summary>
internal sealed class GivesWay(Func<bool> isInTheWay) : Component
{
    private const float FadeSeconds = 0.25f;

    private CanvasGroup _group = null!;

    private float WantedAlpha => isInTheWay() ? 0 : 1;

    protected override void OnCreate() => _group = Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup());

    protected override void OnStart() => _group.Alpha = WantedAlpha;

    protected override void OnFrame() =>
        _group.Alpha = Scalar.MoveTowards(_group.Alpha, WantedAlpha, World.Clock.RealDeltaTime / FadeSeconds);
}
