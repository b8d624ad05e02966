namespace Quorral.Engine.Particles;

/// <summary>One live particle, in the space its emitter simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>The size and colour it was born with; the emitter knows what they are now.</summary>
    public float Size;
    public Color Color;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation;
    public float Spin;

    /// <summary>What a tumbling particle turns about.</summary>
    public Vector3 Axis;

    /// <summary>The share of its life that has passed.</summary>
    public readonly float Progress => Age / Lifetime;
}
