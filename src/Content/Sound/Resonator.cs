namespace Hearthmarch.Content.Sound;

/// <summary>A filter that lets through a band round a frequency which may glide, up to about 7 kHz.</summary>
/// <param name="width">The band's width as a share of its frequency, at most 1.</param>
internal struct Resonator(float width)
{
    private float _low;
    private float _band;

    public float Next(float sample, float frequency)
    {
        var step = MathF.Tau * frequency / Wave.Rate;
        _low += step * _band;
        _band += step * (sample - _low - width * _band);
        return _band * width;
    }
}
