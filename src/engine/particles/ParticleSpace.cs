namespace Quorral.Engine.Particles;

/// <summary>What particles move along with once they are born.</summary>
public enum ParticleSpace
{
    /// <summary>Their emitter.</summary>
    Local,

    /// <summary>Nothing: they stay behind when the emitter moves on.</summary>
    World,

    /// <summary>The emitter's <see cref="ParticleEmitter.CustomSpace"/>, or without one the emitter.</summary>
    Custom,
}
