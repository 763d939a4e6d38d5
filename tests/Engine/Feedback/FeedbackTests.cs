/*
 * Checks how a sequence of feedback steps handles failure, delay, repetition and stopping. Play
 * first gives the sequence an owner in the world and then starts it, and steps made by Noting
 * record their names in _played when they run.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Feedback;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _played = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_failing_step_is_logged_with_its_owner_and_stops_neither_the_next_nor_the_caller()
    {
        // The failing step comes first, so "next" is recorded only if the sequence carries on
        // after it.
        Play([new Step(() => throw new InvalidOperationException()), Noting("next")]);

        Assert.Equal(["next"], _played);
        Assert.Contains("Owner", Assert.Single(_test.TakeErrors()));
    }

    [Fact]
    public void A_sequence_repeats_until_it_is_stopped_and_then_drops_what_it_had_delayed()
    {
        var feedback = new FeedbackSequence { RepeatEvery = 1 };
        feedback.Add(Noting("at once"));
        feedback.Add(Noting("later", delay: 0.5f));
        Play(feedback);
        // At 1.2 s the steps have run at 0, 0.5 and 1 s. The second "later" is due at 1.5 s, so
        // the stop must cancel it.
        _test.Run(1.2f);
        feedback.Stop();
        _test.Run(2);

        Assert.Equal(["at once", "later", "at once"], _played);
        Assert.False(feedback.IsPlaying);
    }

    private Step Noting(string name, float delay = 0) => new(() => _played.Add(name)) { Delay = delay };

    private void Play(FeedbackSequence feedback)
    {
        feedback.Initialize(_test.World.Add(new SceneObject("Owner")));
        feedback.Play();
    }

    private sealed class Step(Action play) : FeedbackStep
    {
        protected override void Play(FeedbackCue cue) => play();
    }
}
