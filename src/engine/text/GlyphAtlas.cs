using Quorral.Engine.Rendering;
using SkiaSharp;

namespace Quorral.Engine.Text;

/// <summary>White pictures of glyphs, packed in rows on a texture as they are first asked for.</summary>
internal sealed class GlyphAtlas(bool mipmaps)
{
    private const int PageSize = 1024;

    private readonly Dictionary<(FontFace, ushort, int, float), Cell> _cells = [];
    private Texture? _page;
    private (int X, int Y, int RowHeight) _free;

    /// <summary>A glyph's box in ems from its origin, y up, and its place on the page.</summary>
    public readonly record struct Cell(Rect Box, Rect Uv);

    public Texture Page => _page ??= new Texture(PageSize, PageSize) { HasMipmaps = mipmaps };

    /// <summary>Smaller copies of the page bleed further.</summary>
    private int Margin => mipmaps ? 4 : 1;

    /// <summary>Leaves the full page to the labels that still use it.</summary>
    public void TurnPage()
    {
        _page = null;
        _free = default;
        _cells.Clear();
    }

    /// <summary>The glyph at a size in pixels, grown by <paramref name="outline"/> ems. False when the page is full.</summary>
    public bool TryGet(FontFace face, ushort glyph, int pixels, float outline, out Cell cell)
    {
        var key = (face, glyph, pixels, outline);
        return _cells.TryGetValue(key, out cell) || (TryAdd(key, out cell) && _cells.TryAdd(key, cell));
    }

    private bool TryAdd((FontFace Face, ushort Glyph, int Pixels, float Outline) key, out Cell cell)
    {
        cell = default;
        using var path = key.Face.Outline(key.Glyph);
        if (path is null || path.IsEmpty)
            return true;

        var stroke = (key.Face.Thickening + 2 * key.Outline) * key.Pixels;
        var scale = key.Pixels / FontFace.MeasuringSize;
        var reach = stroke / 2 + Margin;
        var shape = SKMatrix.CreateScale(scale, scale).MapRect(path.TightBounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(shape, reach, reach), outwards: true);
        if (!TryReserve(box.Width, box.Height, out var x, out var y))
            return false;

        Paint(path, scale, stroke, box, x, y);
        float em = key.Pixels;
        const float Texel = 1f / PageSize;
        cell = new Cell(
            new Rect(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em),
            new Rect(x * Texel, 1 - (y + box.Height) * Texel, box.Width * Texel, box.Height * Texel)
        );
        return true;
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        if (_free.X + width > PageSize)
            _free = (0, _free.Y + _free.RowHeight, 0);
        (x, y) = (_free.X, _free.Y);
        _free = (x + width, y, Math.Max(_free.RowHeight, height));
        return width <= PageSize && y + height <= PageSize;
    }

    private void Paint(SKPath path, float scale, float stroke, SKRectI box, int x, int y)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, stroke / scale, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);

        for (var row = 0; row < box.Height; row++)
        {
            var target = Page.Pixels.AsSpan(((y + row) * PageSize + x) * Texture.BytesPerPixel);
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, box.Width * Texture.BytesPerPixel).CopyTo(target);
        }
        Page.MarkChanged();
    }
}
