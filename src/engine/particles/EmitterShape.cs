namespace Quorral.Engine.Particles;

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Away from the middle in every direction.</summary>
    Sphere,

    /// <summary>From a level disc, upwards.</summary>
    Cone,

    /// <summary>From a level circle, outwards.</summary>
    Ring,

    /// <summary>From anywhere in a box, upwards.</summary>
    Box,
}
