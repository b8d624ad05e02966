namespace Quorral.Engine;

public sealed partial class SceneObject
{
    private Behaviour[] _behaviours = [];

    /// <summary>The behaviours in the order they were added. Later changes leave a span already taken alone.</summary>
    public ReadOnlySpan<Behaviour> Behaviours => _behaviours;

    /// <summary>Adds a behaviour, which wakes at once if this object is active.</summary>
    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    /// <summary>Adds a behaviour whose values have been set beforehand.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Owner = this;
        _behaviours = [.. _behaviours, behaviour];
        behaviour.WakeIfActive();
        behaviour.RefreshRunning();
        return behaviour;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return Transform as T;
    }

    public Component? Get(Type type) =>
        type.IsInstanceOfType(Transform) ? Transform : Array.Find(_behaviours, type.IsInstanceOfType);

    /// <summary>The first component that is a <typeparamref name="T"/>; its absence is a mistake in content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match on this object and its descendants to <paramref name="found"/>.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (Transform is T transform)
            found.Add(transform);
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActiveSelf)
                child.Owner.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    internal void Remove(Behaviour behaviour) => _behaviours = Array.FindAll(_behaviours, kept => kept != behaviour);
}
