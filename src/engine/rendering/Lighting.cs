namespace Quorral.Engine.Rendering;

/// <summary>The light a camera sees by: one warm key light, and ambient light from the sky and from the ground.</summary>
public sealed class Lighting : Asset
{
    /// <summary>Towards the key light. By default it is above, behind and left of a camera that looks along z.</summary>
    public Vector3 Direction = new(-0.45f, 0.7f, -0.6f);
    public Color Key = new(0.37f, 0.31f, 0.18f);
    public Color Above = new(0.70f, 0.73f, 0.85f);
    public Color Below = new(0.66f, 0.60f, 0.72f);
    public Color Rim = new(1, 0.98f, 0.92f);

    /// <summary>How much of the sky's colour gets into the ambient light, so that each world tints what is in it.</summary>
    public float SkyShare = 0.1f;

    public static Lighting Default { get; } = new();
}
