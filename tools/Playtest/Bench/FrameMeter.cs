using System.Diagnostics;
using static System.FormattableString;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The time and memory that a run of frames takes, once the caches are warm and the compiler has settled.</summary>
internal sealed class FrameMeter
{
    private const int MeasuredFrames = 600;
    private const int WarmUpFrames = 120;

    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    private readonly long _created = Stopwatch.GetTimestamp();
    private readonly List<double> _milliseconds = new(MeasuredFrames);
    private (long Time, long Bytes) _begun;
    private long _bytes;
    private int _frames;

    public bool HasEnough => _milliseconds.Count >= MeasuredFrames;

    public double MedianMs => Percentile(50);

    public double P99Ms => Percentile(99);

    /// <summary>A mean, since a median would hide the few frames that allocate most.</summary>
    public long MeanBytes => _bytes / _milliseconds.Count;

    public void Begin() => _begun = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void End()
    {
        if (++_frames > WarmUpFrames && Stopwatch.GetElapsedTime(_created, _begun.Time) > WarmUpTime)
        {
            _milliseconds.Add(Stopwatch.GetElapsedTime(_begun.Time).TotalMilliseconds);
            _bytes += GC.GetAllocatedBytesForCurrentThread() - _begun.Bytes;
        }
    }

    public override string ToString() =>
        Invariant($"median {MedianMs,7:0.000} ms   99% {P99Ms,7:0.000} ms   {MeanBytes,6} bytes a frame");

    private double Percentile(int percent) => Math.Round(_milliseconds.Order().ElementAt(_milliseconds.Count * percent / 100), 3);
}
