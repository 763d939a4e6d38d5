namespace Hearthmarch.Engine.Feedback;

/// <summary>Makes an object swell by a share of its size and wobble back.</summary>
public sealed class PunchStep(SceneObject target, float amount, float duration = 0.35f) : FeedbackStep
{
    private Tween? _punch;

    protected override void Play(FeedbackCue cue)
    {
        // A punch on top of a punch would take the swollen size for the size at rest.
        if (_punch is not { IsRunning: true })
        {
            _punch = target.PunchScale(target.LocalScale * amount, duration, elasticity: 0.5f);
        }
    }
}
