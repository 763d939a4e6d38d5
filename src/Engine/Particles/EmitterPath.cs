/*
 * Records placements in a ring of 120 slots, one per sixtieth of a second, with sample n in slot n
 * % 120. Restart sets the newest sample number, Extend moves it on, and At clamps a time to the
 * samples still held.
 */
namespace Hearthmarch.Engine.Particles;

/// <summary>Where a moving effect has been during the last two seconds.</summary>
internal sealed class EmitterPath
{
    private const int SamplesPerSecond = 60;

    private readonly Placement[] _samples = new Placement[2 * SamplesPerSecond];
    private int _newest;

    public Placement Latest => _samples[_newest % _samples.Length];

    public void Restart(float time, Placement placement)
    {
        Array.Fill(_samples, placement);
        _newest = SampleAt(time);
    }

    public void Extend(float time, Placement placement)
    {
        // After a slow frame, the samples skipped over get the current placement too.
        while (_newest < SampleAt(time))
        {
            _samples[++_newest % _samples.Length] = placement;
        }
    }

    public Placement At(float time) =>
        _samples[Math.Clamp(SampleAt(time), Math.Max(0, _newest - _samples.Length + 1), _newest) % _samples.Length];

    private static int SampleAt(float time) => (int)(time * SamplesPerSecond);
}
