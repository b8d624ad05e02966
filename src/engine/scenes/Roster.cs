namespace Quorral.Engine;

/// <summary>
/// A set that keeps the order of joining and may change while it is walked: who leaves is skipped, and who joins
/// is first met by the next walk. Joining, leaving and walking allocate nothing once it has grown.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    public void Add(T member)
    {
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (!_slotOf.Remove(member, out var slot))
            return;
        _slots[slot] = null;
        CloseGaps();
    }

    public Walker GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (_walkers > 0 || _slots.Count <= 2 * Count)
            return;

        _slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walker : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Walker(Roster<T> roster)
        {
            _roster = roster;
            _end = roster._slots.Count;
            roster._walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose()
        {
            _roster._walkers--;
            _roster.CloseGaps();
        }
    }
}
