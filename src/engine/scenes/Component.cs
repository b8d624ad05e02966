namespace Quorral.Engine;

/// <summary>A piece of a scene object: its transform or one of its behaviours.</summary>
public abstract class Component : Entity
{
    private protected Component() { }

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}(bool)"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>()
        where T : class => Owner.GetInParents<T>();

    public override string ToString() => $"{GetType().Name} on {Owner}";
}
