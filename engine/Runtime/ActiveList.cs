/*
 * Items sit in joining order in a list, and a dictionary maps each to its slot. Removal only
 * blanks the slot, so the indices of open walks stay valid. Each walk must be disposed, as foreach
 * does, or the gaps are never closed again.
 */
namespace Engine;

/// <summary>An ordered set that may change while it is walked: a walk skips what left and does not see what joined.</summary>
internal sealed class ActiveList<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public void Add(T item)
    {
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out int slot))
            _slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        // Compacting shifts items, which would make an open walk miss some, so only the outermost
        // walk may do it: 3 items in 7 slots qualify, as 7 > 6.
        if (_walks++ == 0 && _slots.Count > 2 * _slotOf.Count)
            Compact();
        return new Walk(this, _slots.Count);
    }

    private void Compact()
    {
        _slots.RemoveAll(static item => item is null);
        for (int i = 0; i < _slots.Count; i++)
            _slotOf[_slots[i]!] = i;
    }

    public struct Walk(ActiveList<T> list, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (list._slots[_next++] is not { } item)
                    continue;

                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
