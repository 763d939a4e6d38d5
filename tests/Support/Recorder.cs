namespace Hearthmarch.Tests.Support;

/// <summary>Stands in for the audio device.</summary>
internal static class Recorder
{
    private const int SamplesAtOnce = 1024;

    /// <summary>The next interleaved stereo samples, read in blocks as a device reads them.</summary>
    public static float[] Record(this Mixer mixer, float seconds)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        for (var start = 0; start < samples.Length; start += SamplesAtOnce)
        {
            mixer.Read(samples.AsSpan(start, Math.Min(SamplesAtOnce, samples.Length - start)));
        }

        return samples;
    }

    public static float Peak(this IEnumerable<float> samples) => samples.Max(MathF.Abs);

    /// <summary>The largest step from one stereo frame to the next; a click is a large one.</summary>
    public static float SteepestStep(this float[] stereo) => stereo.Zip(stereo.Skip(2), (a, b) => b - a).Peak();
}
