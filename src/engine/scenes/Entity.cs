namespace Quorral.Engine;

/// <summary>Anything that lives in a scene and can be destroyed: a scene object or one of its components.</summary>
public abstract class Entity
{
    private protected Entity() { }

    public bool IsDestroyed { get; internal set; }
}
