namespace Quorral.Engine.Rendering;

/// <summary>How a surface meets what was drawn behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}
