using Quorral.Engine.Rendering;

namespace Quorral.Engine.UI;

/// <summary>A sprite that stands in the world, flat in its object's x and y.</summary>
public sealed class WorldSprite : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>World units to one unit of the sprite's size.</summary>
    public float UnitSize = 0.01f;

    protected override Material DefaultMaterial => Material.Transparent;

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var center = Transform.Position;
        var half = Sprite.Size * Transform.WorldScale.XY() * (UnitSize / 2);
        if (!list.Sees(Bounds.Around(center, half.Length())))
            return;
        list.Flat(Material ?? DefaultMaterial, center, Sprite.TextureFor(Sprite.Size, Density.World))
            .AddQuad(center, Transform.Right * half.X, Transform.Up * half.Y, Color);
    }
}
