namespace Hearthmarch.Engine.Audio;

public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Fills a buffer of interleaved stereo samples with what plays next.</summary>
    public void Read(Span<float> samples) => samples.Clear();
}
