using System.Runtime.CompilerServices;

namespace Hearthmarch.Desktop.Gl;

/// <summary>The graphics card's copies of the engine's objects, each made on first use and freed once its original is gone.</summary>
internal sealed class GpuCopies<TOriginal, TCopy>(Func<TOriginal, TCopy> make) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _copies = [];
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> _made = [];
    private int _collectionsAtSweep;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!_copies.TryGetValue(original, out var copy))
            {
                _copies.Add(original, copy = make(original));
                _made.Add((new(original), copy));
            }

            return copy;
        }
    }

    /// <summary>Frees the orphaned copies. Only a garbage collection makes any, so most calls cost nothing.</summary>
    public void Sweep()
    {
        if (_collectionsAtSweep == GC.CollectionCount(0))
        {
            return;
        }

        _collectionsAtSweep = GC.CollectionCount(0);
        for (var i = _made.Count - 1; i >= 0; i--)
        {
            if (!_made[i].Original.TryGetTarget(out _))
            {
                _made[i].Copy.Dispose();
                _made.RemoveAt(i);
            }
        }
    }

    public void Dispose() => _made.ForEach(static made => made.Copy.Dispose());
}
