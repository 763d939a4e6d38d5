namespace Hearthmarch.Content.Sound;

/// <summary>The raw stuff of sound effects. Each peaks at about 1 and starts and ends in silence; pitches are in hertz.</summary>
internal static class Timbres
{
    private const float SharpestAttack = 0.002f;

    /// <summary>A pure tone that glides as it dies: a thump when it falls, a bubble when it rises.</summary>
    public static float[] Glide(Interval pitch, float seconds, float attack = SharpestAttack)
    {
        var phase = 0f;
        return Render(seconds, (_, time) =>
        {
            phase = NextPhase(phase, Between(pitch, Ease.OutQuad.Evaluate(time / seconds)));
            return float.SinPi(2 * phase) * Envelope(time, attack, seconds);
        });
    }

    /// <summary>Noise in a band that glides: a scuff when short, a whoosh when it swells, a rumble when low.</summary>
    /// <param name="flutter">From 0, even, to 1, rolling like flames or thunder.</param>
    public static float[] Rush(
        Interval pitch, float seconds, float attack = SharpestAttack, float width = 0.8f, float flutter = 0)
    {
        var (first, second) = (new Resonator(width), new Resonator(1));
        return Render(seconds, (frame, time) =>
        {
            var frequency = Between(pitch, time / seconds);
            var roll = flutter > 0 ? 1 + flutter * (4 * Noise.Perlin(time * 13, pitch.From + 0.5f) - 2) : 1;
            var band = second.Next(first.Next(Hiss(frame, pitch.From), frequency), frequency);
            return band * roll * Envelope(time, attack, seconds);
        });
    }

    public static float[] Wood(float pitch, float seconds = 0.12f) =>
        Strike(pitch, seconds, [(1, 1), (1.58f, 0.55f), (2.43f, 0.45f), (3.9f, 0.25f)]);

    public static float[] Steel(float pitch, float seconds = 0.32f) =>
        Strike(pitch, seconds, [(1, 0.8f), (1.012f, 0.5f), (1.47f, 0.9f), (2.09f, 0.7f), (2.56f, 0.6f), (3.37f, 0.4f)]);

    /// <param name="share">Picks one of a purse's coins, from 0 to 1.</param>
    public static float[] Clink(float share) =>
        Strike(float.Lerp(1900, 3100, share), 0.24f, [(1, 1), (1.51f, 0.45f), (2.32f, 0.25f)]);

    public static float[] Drum(float pitch) => new Wave(0.5f)
        .Add(Strike(pitch, 0.5f, [(1, 1), (1.5f, 0.8f), (1.98f, 0.6f), (2.44f, 0.4f)]))
        .Add(Rush((700, 200), 0.08f), 0.5f)
        .Samples;

    public static float[] Rubble(float share) => Wood(float.Lerp(190, 620, share), 0.07f);

    public static float[] Crackle(float share) => Rush(float.Lerp(1800, 4500, share), 0.018f);

    public static float[] Bubble(float share) => Glide((450 + 500 * share, 900 + 1100 * share), 0.07f, attack: 0.008f);

    /// <summary>A throat: a rough buzz through a mouth that opens and closes, its pitch rising and then sinking.</summary>
    public static float[] Growl(Interval pitch, float mouth, float seconds)
    {
        var (phase, low, high, chest) = (0f, new Resonator(0.35f), new Resonator(0.25f), new LowPass(260));
        return Render(seconds, (frame, time) =>
        {
            var effort = Ease.Arc.Evaluate(MathF.Pow(time / seconds, 0.6f));
            phase = NextPhase(phase, Between(pitch, effort) * (0.85f + 0.3f * Noise.Perlin(time * 45, 0.5f)));
            var buzz = (1 - 2 * phase + 0.8f * Hiss(frame, mouth)) * (1 + 0.5f * float.SinPi(2 * 29 * time));
            var opening = mouth * (0.6f + 0.4f * effort);
            var voiced = low.Next(buzz, opening) + 0.6f * high.Next(buzz, opening * 1.9f) + 0.5f * chest.Next(buzz);
            return MathF.Tanh(1.5f * voiced) * effort * Scalar.SmoothStep(0, 0.02f, time);
        });
    }

    /// <summary>A hard body that rings at multiples of its pitch, the higher ones more briefly.</summary>
    /// <param name="partials">Each multiple with its level.</param>
    public static float[] Strike(float pitch, float seconds, (float, float)[] partials) => Render(seconds, (_, time) =>
    {
        var sum = 0f;
        foreach (var (ratio, level) in partials)
        {
            sum += level * float.SinPi(2 * pitch * ratio * time) * MathF.Exp(-2 * ratio * time / seconds);
        }

        return sum * Envelope(time, SharpestAttack, seconds);
    });

    /// <summary>Asks for each sample in turn, by its frame and its time, and brings the peak to 1.</summary>
    public static float[] Render(float seconds, Func<int, float, float> sampleAt)
    {
        var samples = new float[Wave.Frames(seconds)];
        var peak = 0f;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            samples[frame] = sampleAt(frame, frame / Wave.Rate);
            peak = MathF.Max(peak, MathF.Abs(samples[frame]));
        }

        foreach (ref var sample in samples.AsSpan())
        {
            sample /= peak;
        }

        return samples;
    }

    /// <summary>White noise that is the same in every run.</summary>
    public static float Hiss(int frame, float seed) => 2 * Noise.Hash(frame, (int)seed) - 1;

    /// <summary>An oscillator's phase, from 0 up to 1, one frame later.</summary>
    public static float NextPhase(float phase, float frequency)
    {
        phase += frequency / Wave.Rate;
        return phase < 1 ? phase : phase - 1;
    }

    private static float Between(Interval pitch, float share) => pitch.From * MathF.Pow(pitch.To / pitch.From, share);

    private static float Envelope(float time, float attack, float seconds)
    {
        var left = Scalar.Clamp01((seconds - time) / (seconds - attack));
        return Scalar.SmoothStep(0, attack, time) * left * left;
    }
}
