namespace Hearthmarch.Engine.Feedback;

/// <summary>Shakes the camera by up to the given distance.</summary>
public sealed class ShakeStep(float distance) : FeedbackStep
{
    protected override void Play(FeedbackCue cue) => cue.World.Find<CameraDirector>()?.Shake(distance);
}
