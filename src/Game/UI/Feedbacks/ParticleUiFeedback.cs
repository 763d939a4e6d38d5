namespace Hearthmarch.Game.UI;

/// <summary>The step of a feedback sequence that sends resource particles from one place on the screen to another.</summary>
internal sealed class ParticleUiFeedback : FeedbackStep
{
    public required string ParticleId;
    public required UiRect StartPosition;
    public required UiRect DestinationPosition;

    protected override void Play(FeedbackCue cue) => ResourceParticleSystemUi.Instance.StartParticles(
        ParticleId, StartPosition.ScreenPosition, DestinationPosition.ScreenPosition);
}
