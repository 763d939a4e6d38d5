namespace Hearthmarch.Engine.Particles;

/// <summary>Emitters that play together. It never changes, so worlds may share it.</summary>
public sealed class ParticleEffect(params Emitter[] emitters)
{
    public IReadOnlyList<Emitter> Emitters => emitters;

    internal float Reach { get; } = emitters.Max(emitter => emitter.Reach);

    /// <summary>Seconds until the last particle is gone, if streams are stopped after the given time.</summary>
    internal float Length(float stop = float.PositiveInfinity)
    {
        var length = 0f;
        foreach (var emitter in emitters)
        {
            length = MathF.Max(length, emitter.EndsAt(stop));
        }

        return length;
    }
}
