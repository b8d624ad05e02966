using Quorral.Engine.Rendering;

namespace Quorral.Engine.UI;

/// <summary>Shows part of a texture, such as a camera's picture, or tiles a sprite.</summary>
public sealed class RawImage : Graphic
{
    [Content]
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shown, repeating, while there is no <see cref="Texture"/>.</summary>
    [Content]
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    [Content]
    public Rect UvRect
    {
        get;
        set => Change(ref field, value);
    } = Sprite.WholeUv;

    protected override void FillMesh(UiMesh mesh)
    {
        mesh.Texture = Texture ?? Sprite?.TextureFor(Area.Size / Vector2.Abs(UvRect.Size), mesh.Density, repeats: true);
        mesh.AddQuad(Area, UvRect, Color);
    }
}
