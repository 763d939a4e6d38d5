namespace Hearthmarch.Content.Labels;

/// <summary>Takes a label that a fight has no use for out of its way.</summary>
internal sealed class FadeInBattle : Component
{
    private const float FadeTime = 0.25f;

    public required CanvasGroup Group { get; init; }

    protected override void OnEnable()
    {
        Group.Alpha = 1;
        Listen(InGameEvents.BattleStarted, () => FadeTo(0));
        Listen(InGameEvents.BattleFinished, () => FadeTo(1));
    }

    private void FadeTo(float alpha)
    {
        Group.StopTweens();
        Group.TweenAlpha(alpha, FadeTime);
    }
}
