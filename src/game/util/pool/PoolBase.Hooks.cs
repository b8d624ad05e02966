namespace Varnwick.Util;

// At each step of an item's life the pool's hook runs first, then the item's own.
public partial class PoolBase<T>
{
    private readonly Func<T?, T?> _generator;
    private readonly Action<T> _terminator;

    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    private T? TryGenerate()
    {
        T? item = null;
        try
        {
            item = _generator(Origin);
            if (item is not null)
                Generated(item);
            return item;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            if (item is not null)
                Dispose(item);
            return null;
        }
    }

    private void Generated(T item)
    {
        var aware = item as IPoolObject;
        aware?.OwnPool = this;
        OnGenerate(item);
        aware?.OnGenerate();
    }

    private void HandedOut(T item)
    {
        OnGet(item);
        (item as IPoolObject)?.OnGet();
    }

    private void TakenBack(T item)
    {
        OnReturn(item);
        (item as IPoolObject)?.OnReturn();
    }

    private void Terminated(T item)
    {
        var aware = item as IPoolObject;
        OnTerminate(item);
        aware?.OnTerminate();
        aware?.OwnPool = null;
    }

    private void Dispose(T item)
    {
        LogFailureOf(Terminated, item);
        LogFailureOf(_terminator, item);
    }

    private static void LogFailureOf(Action<T> step, T item)
    {
        try
        {
            step(item);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
