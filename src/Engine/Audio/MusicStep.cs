namespace Hearthmarch.Engine.Audio;

/// <summary>Loops a clip on a source until its sequence is stopped.</summary>
public sealed class MusicStep(AudioSource source, AudioClip clip) : FeedbackStep
{
    public override bool IsPlaying => source.IsPlaying || base.IsPlaying;

    protected override void Play(FeedbackCue cue) => source.Play(clip);

    protected override void Stop() => source.Stop();
}
