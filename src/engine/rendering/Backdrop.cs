namespace Quorral.Engine.Rendering;

/// <summary>What a camera puts behind the things it draws.</summary>
public enum Backdrop
{
    /// <summary>The camera's sky, or its background colour while it has none.</summary>
    Sky,
    Color,

    /// <summary>What earlier cameras drew.</summary>
    Keep,
}
