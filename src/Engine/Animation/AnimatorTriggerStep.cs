namespace Hearthmarch.Engine.Animation;

/// <summary>Sets a trigger of the animator on or below the sequence's owner, if there is one.</summary>
public sealed class AnimatorTriggerStep(string trigger) : FeedbackStep
{
    private Animator? _animator;

    protected override void Play(FeedbackCue cue) => (_animator ??= cue.Owner.FindInChildren<Animator>())?.SetTrigger(trigger);
}
