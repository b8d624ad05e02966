namespace Quorral.Engine;

/// <summary>Listeners in the order they were added. One that throws is logged and the rest are still called.</summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    // Replaced, never changed, so that listeners may come and go while they are called.
    private (TListener Listener, Entity? Owner)[] _entries = [];

    public int Count => _entries.Length;

    /// <param name="listener">A method of a behaviour is dropped with that behaviour.</param>
    /// <param name="owner">For a lambda that captures locals: what it is dropped with.</param>
    public void Add(TListener listener, Entity? owner = null)
    {
        DropDestroyed();
        _entries = [.. _entries, (listener, owner ?? listener.Target as Entity)];
    }

    public void Remove(TListener listener) =>
        _entries = Array.FindAll(_entries, entry => !entry.Listener.Equals(listener));

    public void Clear() => _entries = [];

    private protected void Raise<TValues>(TValues values, Action<TListener, TValues> call)
    {
        DropDestroyed();
        foreach (var (listener, owner) in _entries)
        {
            try
            {
                if (owner is not { IsDestroyed: true })
                    call(listener, values);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner);
            }
        }
    }

    private void DropDestroyed()
    {
        if (Array.Exists(_entries, static entry => entry.Owner is { IsDestroyed: true }))
            _entries = Array.FindAll(_entries, static entry => entry.Owner is not { IsDestroyed: true });
    }
}
