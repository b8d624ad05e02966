using System.Diagnostics.CodeAnalysis;

namespace Varnwick.Util;

/// <summary>A bounded pool of reusable items, made by a generator and disposed of by a terminator.</summary>
public partial class PoolBase<T> : IPoolBase
    where T : class
{
    public const int Limit = Capacities.Limit;

    private readonly HashSet<T> _actives = new(ReferenceEqualityComparer.Instance);

    // The end of the list is handed out first, so taking and returning move no other item.
    private readonly List<T> _inactives = [];

    [SuppressMessage("Design", "MA0056", Justification = "A derived pool sees its first sizing like any other.")]
    public PoolBase(T? origin, Func<T?, T?> generator, Action<T> terminator, int capacity)
    {
        _generator = generator ?? throw new InvalidOperationException("PoolBase : generator is null");
        _terminator = terminator ?? throw new InvalidOperationException("PoolBase : terminator is null");
        Origin = origin;
        Resize(capacity, trimExcess: false);
        Prepare(capacity, increaseCapacity: true);
    }

    /// <summary>The template handed to the generator.</summary>
    public T? Origin { get; }

    /// <summary>The most items the pool may hold, out and idle together.</summary>
    public int Capacity { get; private set; }

    public int Count => ActiveCount + InactiveCount;

    public int ActiveCount => _actives.Count;

    public int InactiveCount => _inactives.Count;

    /// <summary>How many more items could be handed out, idle ones included.</summary>
    public int AvailableCount => Capacity - ActiveCount;

    /// <summary>How many more items could be generated.</summary>
    public int EmptyCount => Capacity - Count;

    public static int GetOptimalCapacity(int count) => Capacities.Optimal(count);

    /// <summary>True only for a missing reference, not for a destroyed object.</summary>
    public static bool IsTrueNull([NotNullWhen(false)] object? obj) => obj is null;

    /// <summary>An idle item, else a new one if there is room, else null.</summary>
    public T? Get(bool increaseCapacity = false)
    {
        var item = InactiveCount > 0 ? TakeIdle(InactiveCount - 1) : GenerateIfRoom(increaseCapacity);
        if (item is null)
            return null;
        _actives.Add(item);
        HandedOut(item);
        return item;
    }

    public void Return(T? item)
    {
        if (item is not null && _actives.Remove(item))
            Shelve(item);
    }

    public void ReturnAll()
    {
        foreach (var item in CloneActives())
            Return(item);
    }

    public void Terminate(T? item)
    {
        if (item is null)
            return;
        if (_actives.Remove(item))
        {
            TakenBack(item);
            Dispose(item);
        }
        else if (IdleIndexOf(item) is >= 0 and var index)
        {
            Dispose(TakeIdle(index));
        }
    }

    /// <summary>Terminates every item and keeps the capacity.</summary>
    public virtual void Clear(bool trimExcess = false)
    {
        foreach (var item in CloneActives())
            Terminate(item);
        TerminateIdleFrom(0);
        if (trimExcess)
            TrimExcess();
    }

    /// <summary>Sets the capacity, terminating idle items that no longer fit. Never goes below the items that are out.</summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit)
        {
            Log.Info(FormattableString.Invariant($"Resize : capacity greater than Limit({capacity}/{Limit})"));
            return;
        }
        if (capacity == Capacity || capacity < ActiveCount)
            return;
        var shrinks = capacity < Capacity;
        Capacity = capacity;
        if (!shrinks)
            return;
        if (EmptyCount < 0)
            TerminateIdleFrom(AvailableCount);
        if (trimExcess)
            TrimExcess();
    }

    /// <summary>Generates idle items ahead of their use: all of them, or none when they do not fit.</summary>
    public void Prepare(int count, bool increaseCapacity = false)
    {
        if (count <= 0)
            return;
        if (increaseCapacity && EmptyCount < count)
            Resize(Capacity + count, trimExcess: false);
        if (EmptyCount < count)
            return;
        _inactives.EnsureCapacity(GetOptimalCapacity(InactiveCount + count));
        for (var i = 0; i < count; i++)
        {
            if (TryGenerate() is { } item)
                Shelve(item);
        }
    }

    public void TrimExcess()
    {
        _actives.TrimExcess();
        _inactives.Capacity = GetOptimalCapacity(InactiveCount);
    }

    /// <summary>The item that sorts last is handed out first.</summary>
    public void SortInactives(Comparison<T> comparison) => _inactives.Sort(comparison);

    public bool Contains(T? item) => item is not null && (_actives.Contains(item) || IdleIndexOf(item) >= 0);

    /// <summary>A live view: the pool must not change while it is walked.</summary>
    public IEnumerable<T> GetActives() => _actives.AsReadOnly();

    /// <inheritdoc cref="GetActives"/>
    public IEnumerable<T> GetInactives() => _inactives.AsReadOnly();

    public T[] CloneActives() => [.. _actives];

    public T[] CloneInactives() => [.. _inactives];

    public virtual bool Contains(object? item) => Contains(item as T);

    public virtual void Return(object? item) => Return(item as T);

    public virtual void Terminate(object? item) => Terminate(item as T);

    private T? GenerateIfRoom(bool increaseCapacity)
    {
        if (increaseCapacity && EmptyCount <= 0)
            Resize(Capacity + 1, trimExcess: false);
        return EmptyCount > 0 ? TryGenerate() : null;
    }

    private void Shelve(T item)
    {
        TakenBack(item);
        _inactives.Add(item);
    }

    private int IdleIndexOf(T item) => _inactives.FindIndex(idle => ReferenceEquals(idle, item));

    private T TakeIdle(int index)
    {
        var item = _inactives[index];
        _inactives.RemoveAt(index);
        return item;
    }

    private void TerminateIdleFrom(int first)
    {
        var surplus = _inactives[first..];
        _inactives.RemoveRange(first, surplus.Count);
        surplus.ForEach(Dispose);
    }
}
