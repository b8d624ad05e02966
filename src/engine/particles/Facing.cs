namespace Quorral.Engine.Particles;

/// <summary>Which way a particle is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Towards the camera, with its top pointing where it flies.</summary>
    Flight,

    /// <summary>Lying in the x-z plane of its emitter.</summary>
    Flat,

    /// <summary>Standing in the x-y plane of its emitter.</summary>
    Upright,

    /// <summary>Turning about an axis of its own, like confetti.</summary>
    Tumble,
}
