/*
 * Draws the shadow as one flat world-space quad, textured by a radial fade that is painted once
 * into a material shared by the blobs without their own.
 */
using SkiaSharp;

namespace Quorral.Engine.Rendering;

/// <summary>A soft round shadow that lies level at its object's position, however the object is turned.</summary>
public sealed class BlobShadow : Renderer
{
    private const int TextureSize = 64;

    // Far enough off the floor not to flicker against it in the distance.
    private const float Lift = 0.06f;

    private static readonly Material Blob = CreateBlob();

    public float Radius = 0.8f;
    public Color Color = new(0.16f, 0.13f, 0.33f, 0.38f);

    protected override Material DefaultMaterial => Blob;

    public override void Draw(DrawList list)
    {
        var center = Transform.Position + Vector3.UnitY * Lift;
        // Only the X scale counts, so the blob stays round under uneven scaling.
        var radius = Radius * Transform.WorldScale.X;
        if (list.Sees(Bounds.Around(center, radius)))
            list.Flat(Material ?? Blob, center).AddQuad(center, Vector3.UnitX * radius, Vector3.UnitZ * radius, Color);
    }

    private static Material CreateBlob()
    {
        var material = Material.Unlit(Blend.Transparent);
        // Order outranks distance in the sort key, so blobs draw before see-through surfaces of
        // higher order, even farther ones.
        material.Order = -100;
        material.Texture = Texture.Paint(TextureSize, TextureSize, PaintBlob);
        return material;
    }

    private static void PaintBlob(SKCanvas canvas)
    {
        const float Middle = TextureSize / 2f;
        var white = SKColors.White;
        // Alpha reaches 0 at 32 pixels from the middle, and Clamp holds it at 0 out to the
        // corners, so the quad shows no square outline.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(Middle, Middle),
            Middle,
            [white, white.WithAlpha(215), white.WithAlpha(50), white.WithAlpha(0)],
            [0, 0.55f, 0.85f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
