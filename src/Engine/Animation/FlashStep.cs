namespace Hearthmarch.Engine.Animation;

/// <summary>Makes the skins on and below the sequence's owner flash.</summary>
public sealed class FlashStep(float duration = 0.2f) : FeedbackStep
{
    private SkinRenderer[]? _renderers;

    public Color Color { get; init; } = Color.White.WithAlpha(0.75f);

    protected override void Play(FeedbackCue cue)
    {
        foreach (var renderer in _renderers ??= [.. cue.Owner.AllInChildren<SkinRenderer>()])
        {
            renderer.Flash(Color, duration);
        }
    }
}
