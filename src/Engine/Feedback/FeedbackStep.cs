namespace Hearthmarch.Engine.Feedback;

/// <summary>One effect of a <see cref="FeedbackSequence"/>.</summary>
public abstract class FeedbackStep
{
    private Tween? _pending;

    public bool Active { get; set; } = true;

    /// <summary>Seconds of game time from the start of the sequence.</summary>
    public float Delay { get; init; }

    /// <summary>Overridden by steps that last, such as music.</summary>
    public virtual bool IsPlaying => _pending is { IsRunning: true };

    internal void Begin(FeedbackCue cue)
    {
        if (Active && Delay > 0)
        {
            PlayLater(cue);
        }
        else if (Active)
        {
            Play(cue);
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
