using System.Diagnostics;
using static SDL.SDL3;

namespace Hearthmarch.Desktop.Platform;

/// <summary>Sleeps between frames, and says how long each one is.</summary>
internal sealed class FramePacer(Window window)
{
    /// <summary>Waking a little early leaves the beat to the screen, whose clock is never quite ours.</summary>
    private const double Haste = 0.997;

    /// <summary>The share of a period by which a frame may be off and still count as exactly one.</summary>
    private const double Tolerance = 0.3;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private double _timeGiven;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _due = _timeGiven = Now;

    /// <param name="rate">Frames a second; 0 for no waiting.</param>
    /// <returns>The frame's length in seconds. The lengths add up to the real time, but leave out the jitter of waking.</returns>
    public float AwaitFrame(int rate)
    {
        var period = rate > 0 ? Period(rate) : 0;
        var now = Now;
        _due = Math.Max(_due + period * Haste, now);
        SDL_DelayNS((ulong)((_due - now) * SDL_NS_PER_SECOND));

        var owed = Now - _timeGiven;
        var length = Math.Abs(owed - period) < period * Tolerance ? period : Math.Max(owed, 0);
        _timeGiven += length;
        return (float)length;
    }

    /// <summary>Each picture stays for a whole number of refreshes, or motion would judder: 144 Hz shows 72 a second.</summary>
    private double Period(int rate) => window is { WaitForRefresh: true, RefreshRate: > 0 and var refreshRate }
        ? Math.Max(Math.Floor(refreshRate / rate + 0.1), 1) / refreshRate
        : 1.0 / rate;
}
