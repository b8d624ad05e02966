using Quorral.Engine.Rendering;
using SkiaSharp;

namespace Quorral.Engine.UI;

/// <summary>What is done to a portrait once it is taken: a line round its subject, or a silhouette in its place.</summary>
public sealed class Retouch
{
    private const int Stamps = 16;

    /// <summary>The line's width in interface units.</summary>
    public float Outline;
    public bool Silhouette;
    public Color Color = Color.Black;

    public Texture Apply(Texture photo, float pixelsPerUnit)
    {
        if (Outline <= 0 && !Silhouette)
            return photo;

        using var image = photo.ToImage();
        using var flat = SKColorFilter.CreateBlendMode(
            (SKColor)new SKColorF(Color.R, Color.G, Color.B),
            SKBlendMode.SrcIn
        );
        // The stamps took longer than the photograph; unsmoothed, they come out the same band by band.
        return Texture.PaintInBands(
            photo.Width,
            photo.Height,
            canvas =>
            {
                using var ink = new SKPaint { ColorFilter = flat };
                for (var stamp = 0; stamp < Stamps; stamp++)
                {
                    var (x, y) = float.SinCosPi(2f * stamp / Stamps);
                    var offset = new Vector2(x, y) * Outline * pixelsPerUnit;
                    canvas.DrawImage(image, offset.X, offset.Y, SKSamplingOptions.Default, ink);
                }
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, Silhouette ? ink : null);
            }
        );
    }
}
