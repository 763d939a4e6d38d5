namespace Hearthmarch.Engine.Audio;

/// <summary>One playing of a clip. Its track's lock guards it.</summary>
internal sealed class Voice(AudioClip clip, float volume, float pitch, float pan, bool loops = false)
{
    /// <summary>Every change of level is spread over 40 ms, since a sudden one clicks.</summary>
    public const float FadePerFrame = 1 / (0.04f * Mixer.SampleRate);

    private readonly Vector2 _levels = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * volume;
    private double _frame;

    // A loop has no silent start of its own, so it fades in.
    private float _fade = loops ? FadePerFrame : 1;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    public bool IsFading { get; private set; }

    public bool HasEnded => _fade <= 0;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)(_frame / Mixer.SampleRate);

    public void FadeOut() => (IsFading, _fade) = (true, _frame == 0 ? 0 : _fade);

    /// <summary>Adds the next frames to a mix under a gliding gain. A clip that is not ready yet starts late.</summary>
    public void MixInto(Span<Vector2> mix, float fromGain, float toGain)
    {
        if (clip.Samples is not { } samples)
        {
            return;
        }

        var length = samples.Length / clip.Channels;
        for (var i = 0; i < mix.Length && !HasEnded; i++)
        {
            var index = (int)_frame;
            var next = index + 1 < length ? FrameAt(samples, index + 1) : Loops ? FrameAt(samples, 0) : Vector2.Zero;
            var gain = float.Lerp(fromGain, toGain, i / (float)mix.Length) * _fade;
            mix[i] += Vector2.Lerp(FrameAt(samples, index), next, (float)(_frame - index)) * _levels * gain;

            _frame += pitch;
            _fade = MathF.Min(1, _fade + (IsFading ? -FadePerFrame : FadePerFrame));
            if (_frame >= length)
            {
                _frame -= length;
                _fade = Loops ? _fade : 0;
            }
        }
    }

    private Vector2 FrameAt(float[] samples, int index) =>
        clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
}
