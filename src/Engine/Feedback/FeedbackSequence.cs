using System.Collections;

namespace Hearthmarch.Engine.Feedback;

/// <summary>
/// All that is seen, heard and felt of one event, written as a list of steps. Each owner has a sequence of its own and
/// initialises it when it is created.
/// </summary>
public sealed class FeedbackSequence : IEnumerable<FeedbackStep>
{
    private readonly List<FeedbackStep> _steps = [];
    private Tween? _repetition;

    /// <summary>Above 0, the sequence plays again at this interval on the game clock until it is stopped.</summary>
    public float RepeatEvery { get; init; }

    public bool IsPlaying => _repetition is { IsRunning: true } || _steps.Exists(static step => step.IsPlaying);

    private SceneObject Owner
    {
        get => field ?? throw new InvalidOperationException("The feedback sequence was never initialised.");
        set;
    }

    public void Add(FeedbackStep step) => _steps.Add(step);

    public void Initialize(SceneObject owner) => Owner = owner;

    public T? Find<T>()
        where T : FeedbackStep => (T?)_steps.Find(static step => step is T);

    /// <summary>Plays at the owner's position.</summary>
    public void Play() => Play(Owner.Position);

    public void Play(Vector3 position)
    {
        foreach (var step in _steps)
        {
            step.Begin(new FeedbackCue(Owner, position));
        }

        if (RepeatEvery > 0)
        {
            _repetition?.Stop();
            _repetition = Owner.AfterGameTime(RepeatEvery, Play);
        }
    }

    public void Stop()
    {
        _repetition?.Stop();
        _steps.ForEach(static step => step.End());
    }

    public IEnumerator<FeedbackStep> GetEnumerator() => _steps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
