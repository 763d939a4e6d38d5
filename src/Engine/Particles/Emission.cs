namespace Hearthmarch.Engine.Particles;

/// <summary>One playing of an effect, with its times on the game clock.</summary>
internal readonly record struct Emission(ParticleEffect Effect, int Seed, float Start, float End)
{
    /// <summary>Keeps the random traits of an effect's emitters apart.</summary>
    private const int SeedStride = 7919;

    /// <summary>When the streams run dry.</summary>
    public float Stop { get; private init; } = float.PositiveInfinity;

    public static Emission Begin(ParticleEffect effect, World world, float headStart = 0)
    {
        var start = world.Clock.Time - headStart;
        return new(effect, world.CosmeticRandom.Range(0, 1 << 24), start, start + effect.Length());
    }

    public Emission StoppedAt(float time) =>
        time < Stop ? this with { Stop = time, End = Start + Effect.Length(time - Start) } : this;

    public Bounds BoundsAt(Placement origin) => new(origin.Position, new(Effect.Reach * origin.Scale));

    /// <param name="path">Where the origin has been, if particles are to stay where they were born.</param>
    public void Submit(DrawList list, float now, Placement origin, EmitterPath? path = null)
    {
        for (var i = 0; i < Effect.Emitters.Count; i++)
        {
            var emitter = Effect.Emitters[i];
            var elapsed = now - Start - emitter.Delay;
            var (first, end) = emitter.Rate > 0 ? Streaming(emitter, elapsed) : (0, emitter.Count);
            for (var number = first; number < end; number++)
            {
                var age = elapsed - (emitter.Rate > 0 ? number / emitter.Rate : 0);
                if (new Particle(emitter, number, Seed + i * SeedStride, age) is { Progress: >= 0 and < 1 } particle)
                {
                    particle.Submit(list, path?.At(now - age) ?? origin);
                }
            }
        }
    }

    /// <summary>The numbers of the stream's particles that may be alive.</summary>
    private (int First, int End) Streaming(Emitter emitter, float elapsed)
    {
        var running = MathF.Min(elapsed, MathF.Min(emitter.Duration, Stop - Start));
        return (Math.Max(0, (int)((elapsed - emitter.Life.Extreme) * emitter.Rate)), Scalar.Ceiling(running * emitter.Rate));
    }
}
