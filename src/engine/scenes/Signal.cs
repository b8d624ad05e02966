namespace Quorral.Engine;

/// <summary>An event whose listeners need not unsubscribe: those of destroyed behaviours are dropped.</summary>
public sealed class Signal : ListenerList<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : ListenerList<Action<T>>
{
    public void Raise(T value) => Raise(value, static (listener, value) => listener(value));
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (listener, values) => listener(values.first, values.second));
}
