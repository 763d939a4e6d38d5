namespace Hearthmarch.Content.Sound;

/// <summary>A mono recording in the making: timbres are laid into it at their times.</summary>
internal sealed class Wave(float seconds)
{
    public const float Rate = Mixer.SampleRate;

    private const float HighestPeak = 0.85f;

    public float[] Samples { get; } = new float[Frames(seconds)];

    public static int Frames(float seconds) => (int)(seconds * Rate);

    public Wave Add(float[] sound, float gain = 1, float at = 0)
    {
        var start = Frames(at);
        var fitting = Math.Min(sound.Length, Samples.Length - start);
        Mix(sound.AsSpan(0, fitting), Samples.AsSpan(start), gain);
        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/>.</summary>
    /// <param name="beat">In seconds.</param>
    public Wave Play(Instrument instrument, string notes, float beat, float gain = 1, float at = 0)
    {
        foreach (var note in Notation.Read(notes))
        {
            Add(instrument(note.Frequency, note.Beats * beat), gain, at + note.Start * beat);
        }

        return this;
    }

    /// <summary>Strews sounds unevenly over a time, each softer than the last: rubble, crackle, loose coins.</summary>
    /// <param name="sound">Makes one from a random share.</param>
    public Wave Scatter(int count, Func<float, float[]> sound, Interval during, float gain = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Noise.Hash(i, count)) / count;
            Add(sound(Noise.Hash(count, i)), gain * (1 - 0.7f * progress), during.At(progress));
        }

        return this;
    }

    public Wave InRoom(float wetness) => Add(Array.ConvertAll(Samples, new Room().Echo), wetness);

    /// <summary>Takes off any offset, fades the end to nothing and brings the loudest moment to a level.</summary>
    public float[] Mastered(float decibels)
    {
        const float FadeShare = 0.2f;
        var offset = new LowPass(20);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = (Samples[i] - offset.Next(Samples[i])) * Scalar.SmoothStep(1, 1 - FadeShare, i / (float)Samples.Length);
        }

        var gain = MathF.Min(float.Exp10(decibels / 20) / Loudness(), HighestPeak / Samples.Max(MathF.Abs));
        return Array.ConvertAll(Samples, sample => sample * gain);
    }

    private static void Mix(ReadOnlySpan<float> sound, Span<float> into, float gain)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            into[i] += sound[i] * gain;
        }
    }

    /// <summary>The highest level over about a tenth of a second, in which deep bass counts little, as to the ear.</summary>
    private float Loudness()
    {
        var (bass, power, highest) = (new LowPass(150), new LowPass(1.6f), 0f);
        foreach (var sample in Samples)
        {
            var heard = sample - bass.Next(sample);
            highest = MathF.Max(highest, power.Next(heard * heard));
        }

        return MathF.Sqrt(highest);
    }
}
