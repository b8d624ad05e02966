namespace Quorral.Engine.Rendering;

/// <summary>How a surface, or the sky, looks. Shared by all who use it: change a <see cref="Clone"/> to change one.</summary>
public sealed partial class Material : Asset
{
    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color = Color.White;

    /// <summary>Lets <see cref="Color"/> reach only the vertices marked with a <see cref="Vertex.Tint"/>.</summary>
    public bool Masked;

    /// <summary>Ignores the vertex colours, so that the whole mesh has <see cref="Color"/>.</summary>
    public bool Plain;
    public Texture? Texture;
    public Blend Blend;
    public bool Lit = true;

    /// <summary>Light of the surface's own, added last: a hit flash, a glow.</summary>
    public Color Emission = Color.Black;

    /// <summary>The strength of the light along the outline.</summary>
    [Within(0, 1)]
    public float Rim = 0.35f;

    /// <summary>The strength of the highlight. With neither rim nor gloss a material is matte, and quicker to draw.</summary>
    [Within(0, 1)]
    public float Gloss = 0.15f;

    /// <summary>0 is full colour, 1 is grey.</summary>
    [Within(0, 1)]
    public float Grayscale;
    public bool DoubleSided;

    /// <summary>Draws over whatever stands in front.</summary>
    public bool OnTop;
    public bool Fogged = true;

    /// <summary>Things are drawn by rising order; within one, solids from near to far and the rest from far to near.</summary>
    public int Order;

    /// <summary>What a mesh without a material is drawn with.</summary>
    public static Material Default { get; } = new();

    /// <summary>Unlit, see-through and two-sided: for sprites, labels and smoke.</summary>
    public static Material Transparent { get; } = Unlit(Blend.Transparent);

    /// <summary>Unlit, two-sided and adding its light to the picture: for sparks and glows.</summary>
    public static Material Additive { get; } = Unlit(Blend.Additive);

    public static Material Unlit(Blend blend) =>
        new()
        {
            Blend = blend,
            Lit = false,
            DoubleSided = true,
        };

    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone._colors = new(_colors);
        clone._floats = new(_floats);
        return clone;
    }
}
