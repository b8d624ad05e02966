/*
 * Lays pictures out in a grid of equal cells and paints them onto one texture. Add collects them
 * in order, and Compose fills the rows from the left, leaving DrawCell to place each picture above
 * its caption. At least one picture must be added before Compose.
 */
using SkiaSharp;

namespace Quorral.Playtest;

/// <summary>Pictures side by side, each with a caption.</summary>
internal sealed class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 20;
    private const float CaptionSize = 13;
    private const int WidestSheet = 2200;

    private readonly List<(Texture Picture, string Caption)> _cells = [];

    public void Add(Texture picture, string caption) => _cells.Add((picture, caption));

    /// <summary>The sheet; a lone picture is answered as it is.</summary>
    public Texture Compose(int? wantedColumns = null)
    {
        if (_cells is [var only])
            return only.Picture;
        var width = _cells.Max(cell => cell.Picture.Width) + Gap;
        var height = _cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // A picture wider than the sheet would give 0 columns, so at least one is kept, and never
        // more than there are pictures.
        var columns = Math.Clamp(wantedColumns ?? WidestSheet / width, 1, _cells.Count);
        // Rounds up: 5 pictures in 2 columns need 3 rows.
        var rows = (_cells.Count + columns - 1) / columns;
        return Texture.Paint(
            columns * width,
            rows * height,
            canvas =>
            {
                canvas.Clear(SKColors.White);
                for (var i = 0; i < _cells.Count; i++)
                    DrawCell(canvas, _cells[i].Picture, _cells[i].Caption, i % columns * width, i / columns * height);
            }
        );
    }

    private static void DrawCell(SKCanvas canvas, Texture picture, string caption, int x, int y)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        // Text is placed by its baseline, 14 below the picture, which leaves 6 of the caption's 20
        // for descenders.
        canvas.DrawText(caption, x + Gap, y + picture.Height + CaptionSize + 1, SKTextAlign.Left, font, ink);
    }
}
