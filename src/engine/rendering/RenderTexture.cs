namespace Quorral.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its pixels live on the device; <see cref="Read"/> fetches them.</summary>
public sealed class RenderTexture : Texture
{
    private const int DefaultSize = 512;

    public RenderTexture()
        : this(DefaultSize, DefaultSize) { }

    public RenderTexture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Whether it is still blank, or a billboard has shown it since it was last drawn into.</summary>
    internal bool IsWanted { get; set; } = true;

    /// <summary>A copy of what was last drawn; clear when the game runs without a device.</summary>
    public Texture Read()
    {
        var copy = new Texture(Width, Height);
        Runtime.Current.Rendering.Device?.ReadPixels(this, copy);
        return copy;
    }
}
