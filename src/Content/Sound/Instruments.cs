using static Hearthmarch.Content.Sound.Timbres;

namespace Hearthmarch.Content.Sound;

/// <summary>The band: every note peaks at 1.</summary>
internal static class Instruments
{
    public static float[] Harp(float frequency, float seconds) => Pluck(frequency, seconds + 1.1f, at: 0.3f, bite: 0.25f);

    public static float[] Lute(float frequency, float seconds) => Pluck(frequency, seconds + 0.7f, at: 0.13f, bite: 0.6f);

    public static float[] Bass(float frequency, float seconds) => Pluck(frequency, seconds + 0.6f, at: 0.21f, bite: 0.1f);

    public static float[] Flute(float frequency, float seconds) =>
        Blow(frequency, seconds, [1, 0.26f, 0.17f, 0.05f, 0.025f], attack: 0.055f, vibrato: 0.005f, breath: 0.22f);

    public static float[] Horn(float frequency, float seconds) =>
        Blow(frequency, seconds, [1, 0.85f, 0.6f, 0.42f, 0.26f, 0.15f, 0.07f], attack: 0.04f, vibrato: 0.002f, breath: 0.1f);

    /// <summary>Soft low pipes that swell, for chords.</summary>
    public static float[] Pipes(float frequency, float seconds) =>
        Blow(frequency, seconds, [1, 0.35f, 0.25f, 0.08f], attack: 0.35f, vibrato: 0.0015f, breath: 0.1f);

    public static float[] Bell(float frequency, float seconds) =>
        Strike(frequency, seconds + 0.8f, [(1, 1), (2, 0.25f), (3.01f, 0.14f), (4.2f, 0.06f)]);

    public static float[] Marimba(float frequency, float seconds) =>
        Strike(frequency, seconds + 0.2f, [(1, 1), (2, 0.12f), (3.93f, 0.3f)]);

    /// <summary>A string: its bent shape runs round a loop one period long, losing its edges on every round.</summary>
    /// <param name="at">Where it is plucked, as a share of its length; nearer the end is brighter.</param>
    /// <param name="bite">How much of the fingernail is heard.</param>
    private static float[] Pluck(float frequency, float seconds, float at, float bite)
    {
        // Averaging two neighbours delays by half a sample; an all-pass adds the fraction that keeps it in tune.
        var period = Wave.Rate / frequency - 0.5f;
        var loop = new float[(int)(period - 0.2f)];
        var tuning = (1 - (period - loop.Length)) / (1 + (period - loop.Length));
        var nail = new LowPass(2500);
        for (var i = 0; i < loop.Length; i++)
        {
            var along = i / (float)loop.Length;
            loop[i] = (along < at ? along / at : (1 - along) / (1 - at)) + bite * nail.Next(Hiss(i, frequency));
        }

        var (rest, kept) = (loop.Average(), MathF.Exp(-3.5f / (seconds * frequency)));
        var (before, lastIn, lastOut) = (0f, 0f, 0f);
        loop = Array.ConvertAll(loop, bend => bend - rest);
        return Render(seconds, (frame, time) =>
        {
            ref var sample = ref loop[frame % loop.Length];
            var dulled = (sample + before) / 2 * kept;
            (before, lastOut, lastIn) = (sample, tuning * (dulled - lastOut) + lastIn, dulled);
            sample = lastOut;
            return before * Scalar.SmoothStep(0, 0.004f, time) * Scalar.SmoothStep(seconds, seconds * 0.6f, time);
        });
    }

    /// <summary>A pipe: harmonics that open up with the breath, a scoop into the note, and a vibrato that comes late.</summary>
    private static float[] Blow(float frequency, float seconds, float[] harmonics, float attack, float vibrato, float breath)
    {
        var overlap = attack * 0.8f;
        var (phase, air) = (0f, new Resonator(0.25f));
        return Render(seconds + overlap, (frame, time) =>
        {
            var pressure = Scalar.SmoothStep(0, attack, time) * Scalar.SmoothStep(seconds + overlap, seconds - overlap, time);
            var tremor = float.SinPi(2 * 5.1f * time) * Scalar.SmoothStep(0.2f, 0.7f, time);
            var onset = Scalar.SmoothStep(0.09f, 0, time);
            phase = NextPhase(phase, frequency * (1 + vibrato * tremor - 0.008f * onset));

            // Each harmonic's sine follows from the two below it.
            var (sin, cos) = float.SinCosPi(2 * phase);
            var (tone, below, opening) = (0f, 0f, 1f);
            foreach (var harmonic in harmonics)
            {
                tone += harmonic * opening * sin;
                (below, sin, opening) = (sin, 2 * cos * sin - below, opening * (0.5f + 0.5f * pressure));
            }

            var wind = air.Next(Hiss(frame, frequency), 2 * frequency) * breath * (1 + 3 * onset);
            return (tone + wind) * pressure * (1 + 12 * vibrato * tremor) * (1 - 0.25f * time / seconds);
        });
    }
}
