namespace Hearthmarch.Content.Army;

/// <summary>Lets a fallen unit lie for a moment, and then shrink away.</summary>
internal sealed class VanishesAfterDeath : Component
{
    private const float LyingTime = 1.1f;
    private const float VanishingTime = 0.3f;

    protected override void OnCreate() => Owner.Get<Health>().OnDeath += () =>
        Owner.TweenScale(0, VanishingTime).WithEase(Ease.InBack).WithDelay(LyingTime).OnComplete(() => Owner.Destroy());
}
