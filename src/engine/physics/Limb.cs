namespace Quorral.Engine.Physics;

/// <summary>One part of a <see cref="Ragdoll"/>: a capsule from a bone to another, or a ball on one bone.</summary>
public sealed class Limb
{
    public string Bone = "";

    /// <summary>The bone at which the limb ends. Without one the limb is a ball.</summary>
    public string? To;
    public float Radius = 0.15f;

    /// <summary>Shifts the shape, in the bone's space.</summary>
    public Vector3 Center;

    /// <summary>Its share of the ragdoll's mass, weighed against the other limbs'.</summary>
    public float Weight = 1;

    /// <inheritdoc cref="Joint.Swing"/>
    public float Swing = 50;
}
