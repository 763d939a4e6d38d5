using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Audio;

/// <summary>All that a world sounds like. The host's audio thread reads it; when none does, it does no work.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Limiter _limiter = new();

    public AudioTrack Music { get; } = new();

    public AudioTrack Effects { get; } = new();

    /// <summary>Fills a buffer of interleaved stereo samples with what plays next.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        Music.MixInto(mix);
        Effects.MixInto(mix);
        _limiter.Apply(mix);
    }
}
