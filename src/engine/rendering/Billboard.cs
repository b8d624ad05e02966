namespace Quorral.Engine.Rendering;

/// <summary>A picture, its material's texture, that turns to face the camera.</summary>
public sealed class Billboard : Renderer
{
    public Vector2 Size = Vector2.One;

    /// <summary>The point of the picture that stands at the object, from its bottom left.</summary>
    public Vector2 Pivot = new(0.5f);

    protected override Material DefaultMaterial => Material.Transparent;

    public override void Draw(DrawList list)
    {
        var size = Size * Transform.WorldScale.XY();
        var (right, up) = (list.Right * size.X, list.Up * size.Y);
        var center = Transform.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        if (!list.Sees(Bounds.Around(center, size.Length() / 2)))
            return;

        var material = Material ?? DefaultMaterial;
        list.Flat(material, Transform.Position).AddQuad(center, right / 2, up / 2, Color.White);
        (material.Texture as RenderTexture)?.IsWanted = true;
    }
}
