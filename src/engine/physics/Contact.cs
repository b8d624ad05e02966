namespace Quorral.Engine.Physics;

/// <summary>A touch between two colliders, seen from one of them.</summary>
public readonly record struct Contact(Collider Own, Collider Other)
{
    /// <summary>Whether the two pass through each other, as they do when either is a trigger.</summary>
    public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;
}
