/*
 * Measures frame times in batches and checks from time to time whether their average rate is too
 * low. OnFrame fills the list of batch rates, while a delayed routine reads it, clears it, lowers
 * the scale if needed and schedules the next check. The checks come 2 seconds after the start, 5
 * seconds after that, and then every 20.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Lowers the render scale, in up to two steps and for good, when the game runs slowly.</summary>
internal sealed class DynamicResolutionScaling : Singleton<DynamicResolutionScaling>
{
    private const int MostBatchesKept = 100;
    private const float FirstCheckDelay = 2;
    private const float SecondCheckDelay = 5;
    private const float LaterCheckDelay = 20;

    /// <summary>Frames in a measured batch.</summary>
    public int Granularity = 15;

    internal float _minScale1 = 0.6f;
    internal float _minScale2 = 0.6f;
    internal int _fpsToChangeScale = 25;

    private readonly List<double> _times = [];
    /// <summary>
    /// Has room for one more than is kept, since a new rate is added before the oldest is removed.
    /// </summary>
    private readonly List<double> _fpsSinceLastRecalculate = new(MostBatchesKept + 1);
    private int _counter = 5;
    private double _averageFps;
    private float _currentScaleFactor = 1;
    private bool _firstTime = true;

    /// <summary>
    /// Each check schedules another, so one call starts a chain that goes on by itself.
    /// </summary>
    public void RecalcRenderScaleAfterTime(float time) => StartRoutine(RecalcAferTime(time));

    public void RecalculateScaleFactorBasedOnCurrentFps()
    {
        var fps = CalcAverageFpsSinceLastRecalc();
        _fpsSinceLastRecalculate.Clear();
        // With limits of 0.6 and 0.4 the scale goes from 1 to 0.6 and then 0.4. With equal limits
        // there is only one step, as the second is not lower.
        var lower = _currentScaleFactor > _minScale1 ? _minScale1 : _minScale2;
        if (fps < _fpsToChangeScale && lower < _currentScaleFactor)
        {
            _currentScaleFactor = lower;
            OnScaleFactorChanged();
        }

        RecalcRenderScaleAfterTime(_firstTime ? SecondCheckDelay : LaterCheckDelay);
        _firstTime = false;
    }

    public double CalcAverageFpsSinceLastRecalc() =>
        _fpsSinceLastRecalculate.Count >= 2 ? _fpsSinceLastRecalculate.Average() : _averageFps;

    protected override void OnStart() => RecalcRenderScaleAfterTime(FirstCheckDelay);

    protected override void OnFrame()
    {
        if (_counter <= 0)
        {
            CalcFPS();
            _fpsSinceLastRecalculate.Add(_averageFps);
            if (_fpsSinceLastRecalculate.Count > MostBatchesKept)
            {
                _fpsSinceLastRecalculate.RemoveAt(0);
            }

            _counter = Granularity;
        }

        // Added after the batch is closed, so this frame's time opens the next one.
        _times.Add(World.Clock.RealDeltaTime);
        _counter--;
    }

    private IEnumerable<Wait> RecalcAferTime(float time)
    {
        yield return Wait.Seconds(time);
        RecalculateScaleFactorBasedOnCurrentFps();
    }

    private void CalcFPS()
    {
        // Averages times, not rates: frames of 0.01 and 0.03 seconds give 1 / 0.02, or 50.
        _averageFps = 1 / _times.Average();
        _times.Clear();
    }

    private void OnScaleFactorChanged() => World.Display.RenderScale = _currentScaleFactor;
}
