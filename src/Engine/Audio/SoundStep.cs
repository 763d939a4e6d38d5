namespace Hearthmarch.Engine.Audio;

/// <summary>Plays a clip on the effects track: one at random, if there are several takes.</summary>
public sealed class SoundStep(params AudioClip[] takes) : FeedbackStep
{
    private const float FullVolumeWithin = 12;
    private const float SilentBeyond = 34;
    private const float WidestPan = 0.6f;

    /// <summary>How many semitones each playing may stray, up or down.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Whether it comes from the cue's side of the screen, and fades with its distance from the middle.</summary>
    public bool IsPositional { get; init; }

    protected override void Play(FeedbackCue cue)
    {
        // The draws are made even in silence, so that muting changes nothing that is seen.
        var random = cue.World.CosmeticRandom;
        var clip = takes[random.Range(0, takes.Length)];
        var semitones = random.Range(-PitchVariation, PitchVariation);
        if (cue.World.Audio.Effects is { IsAudible: true } track)
        {
            var offset = IsPositional ? OffsetFromFocus(cue) : Vector3.Zero;
            var volume = Scalar.SmoothStep(SilentBeyond, FullVolumeWithin, offset.Length());
            track.Play(clip, volume, float.Exp2(semitones / 12), WidestPan * Math.Clamp(offset.X / FullVolumeWithin, -1, 1));
        }
    }

    /// <summary>The listener stands where the camera's line of sight meets the ground.</summary>
    private static Vector3 OffsetFromFocus(FeedbackCue cue) =>
        Camera.MainOf(cue.World) is { Position: var eye, Owner.Forward: { Y: < 0 } sight }
            ? (cue.Position - (eye - sight * (eye.Y / sight.Y))).Flat()
            : Vector3.Zero;
}
