/*
 * Keeps active components as entries stamped with the component's Activation at the time. A
 * component that switches off raises that number, which makes its entry stale where it stands, and
 * enumerators pass over it. Compact removes such entries later, so nothing shifts under a running
 * walk.
 */
using System.Collections;

namespace Hearthmarch.Engine.Scenes;

/// <summary>
/// The active components of one kind, in the order in which they became active. Components may come and go while it
/// is walked, and walking it with foreach allocates nothing.
/// </summary>
public sealed class Roster<T> : IEnumerable<T>, IRoster
    where T : class
{
    private readonly Func<Type, bool> _admits;
    private readonly List<Entry> _entries = [];
    private bool _hasStaleEntries;

    internal Roster(Func<Type, bool> admits) => _admits = admits;

    public int Count { get; private set; }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool IRoster.Admits(Type type) => _admits(type);

    void IRoster.Update(Component component)
    {
        // Relies on the caller having changed IsActive and Activation already, once for each call;
        // otherwise the stamp and Count would be wrong.
        if (component.IsActive)
        {
            _entries.Add(new Entry((T)(object)component, component, component.Activation));
            Count++;
        }
        else
        {
            _hasStaleEntries = true;
            // Count follows the live components, so it can be lower than the number of entries.
            Count--;
        }
    }

    void IRoster.Compact()
    {
        if (_hasStaleEntries)
        {
            _hasStaleEntries = false;
            _entries.RemoveAll(static entry => entry.IsStale);
        }
    }

    public struct Enumerator(Roster<T> roster) : IEnumerator<T>
    {
        private int _next;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The list's length is read anew at each step, so a component added during the walk is
            // still reached by it.
            while (_next < roster._entries.Count)
            {
                if (roster._entries[_next++] is { IsStale: false } entry)
                {
                    Current = entry.Item;
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _next = 0;

        public readonly void Dispose() { }
    }

    private readonly record struct Entry(T Item, Component Component, int Activation)
    {
        /// <summary>
        /// Enabled at 1, disabled at 2 and enabled again at 3, a component has a stale entry 1 and
        /// a live entry 3 further back.
        /// </summary>
        public bool IsStale => Component.Activation != Activation;
    }
}
