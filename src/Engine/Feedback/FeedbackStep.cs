namespace Hearthmarch.Engine.Feedback;

/// <summary>One effect of a <see cref="FeedbackSequence"/>. One that fails stops neither the others nor the caller.</summary>
public abstract class FeedbackStep
{
    private Tween? _pending;

    /// <summary>Seconds of game time from the start of the sequence.</summary>
    public float Delay { get; init; }

    /// <summary>Overridden by steps that last, such as music.</summary>
    public virtual bool IsPlaying => _pending is { IsRunning: true };

    internal void Begin(FeedbackCue cue)
    {
        if (Delay > 0)
        {
            PlayLater(cue);
        }
        else
        {
            cue.World.Log.Guard(cue.Owner, (Step: this, Cue: cue), static due => due.Step.Play(due.Cue));
        }
    }

    internal void End()
    {
        _pending?.Stop();
        Stop();
    }

    protected abstract void Play(FeedbackCue cue);

    protected virtual void Stop() { }

    private void PlayLater(FeedbackCue cue) => _pending = cue.Owner.AfterGameTime(Delay, () => Play(cue));
}
