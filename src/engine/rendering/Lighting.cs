namespace Quorral.Engine.Rendering;

/// <summary>The light a camera sees by: one warm key light, and ambient light from the sky and from the ground.</summary>
public sealed class Lighting : Asset
{
    /// <summary>Towards the key light. By default it is above, behind and left of a camera that looks along z.</summary>
    public Vector3 Direction = new(-0.5f, 0.8f, -0.45f);
    public Color Key = new(0.42f, 0.35f, 0.22f, 1);
    public Color Above = new(0.66f, 0.70f, 0.82f, 1);
    public Color Below = new(0.56f, 0.50f, 0.60f, 1);
    public Color Rim = new(1, 0.98f, 0.92f, 1);

    /// <summary>How much of the sky's colour gets into the ambient light, so that each world tints what is in it.</summary>
    public float SkyShare = 0.1f;

    public static Lighting Default { get; } = new();
}
