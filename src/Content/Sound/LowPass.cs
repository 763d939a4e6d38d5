namespace Hearthmarch.Content.Sound;

/// <summary>A gentle filter that dulls what lies above a frequency.</summary>
internal struct LowPass(float frequency)
{
    private readonly float _share = Scalar.Damping(MathF.Tau * frequency, 1 / Wave.Rate);
    private float _value;

    public float Next(float sample) => _value += (sample - _value) * _share;
}
