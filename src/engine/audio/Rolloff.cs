namespace Quorral.Engine.Audio;

/// <summary>How a 3D sound fades between its minimum and maximum distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance.</summary>
    Logarithmic,

    /// <summary>Evenly, down to silence.</summary>
    Linear,
}
