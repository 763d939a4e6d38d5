/*
 * Follows the peak of the louder channel and scales both channels by the same gain, which keeps
 * the stereo balance. The level carries over between calls, so buffers must come in playing order.
 */
namespace Hearthmarch.Engine.Audio;

/// <summary>Turns a loud mix down, and rounds off the peaks that come too fast for that. Nothing reaches full scale.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.7f;
    private const float Ceiling = 0.97f;
    private const float AttackPerFrame = 1 / (0.002f * Mixer.SampleRate);
    private const float ReleasePerFrame = 1 / (0.25f * Mixer.SampleRate);

    private float _level = Threshold;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            // The floor keeps the level from sinking below the threshold, so quiet sound is never
            // turned up.
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            _level += (peak - _level) * (peak > _level ? AttackPerFrame : ReleasePerFrame);
            frame *= Threshold / _level;
            frame = new(Rounded(frame.X), Rounded(frame.Y));
        }
    }

    private static float Rounded(float sample)
    {
        const float Headroom = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        // Bends the excess towards the ceiling: 0.97 has an excess of 0.27 and comes out near
        // 0.906.
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
