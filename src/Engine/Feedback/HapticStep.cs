/*
 * Sends the same pulse to the cue's world at each playing.
 */
namespace Hearthmarch.Engine.Feedback;

public sealed class HapticStep(HapticPulse pulse) : FeedbackStep
{
    protected override void Play(FeedbackCue cue) => cue.World.Haptics.Play(pulse);
}
