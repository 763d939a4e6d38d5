using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.Gl;

/// <summary>
/// The graphics card's copies of the engine's objects. Each is made on first use and freed after a long while without one,
/// whether its original is gone or only far behind the player.
/// </summary>
internal sealed class GpuCopies<TOriginal, TCopy>(Func<TOriginal, TCopy> make) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private const int FramesKept = 1200;

    private readonly Dictionary<TOriginal, (TCopy Copy, long LastUse)> _copies = [];
    private long _frame;

    public TCopy this[TOriginal original]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, original, out _);
            entry = (entry.Copy ?? make(original), _frame);
            return entry.Copy;
        }
    }

    /// <summary>Counts a frame, and frees what has lain unused for too many.</summary>
    public void Age()
    {
        _frame++;
        foreach (var (original, (copy, lastUse)) in _copies)
        {
            if (_frame - lastUse > FramesKept)
            {
                copy.Dispose();
                _copies.Remove(original);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in _copies.Values)
        {
            copy.Dispose();
        }
    }
}
