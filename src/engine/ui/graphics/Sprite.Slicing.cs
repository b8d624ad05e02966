/*
 * Places a sprite in a rectangle, either whole with its proportions kept or cut along its border
 * into up to nine quads. AddSlices gets the corner scale first, since both the texture's fineness
 * and the cutting lines depend on it.
 */
namespace Quorral.Engine.UI;

public partial class Sprite
{
    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Edges Border { get; private init; }

    public bool IsSliced => Border != default;

    /// <summary>
    /// A sprite of 100 by 50 in an area of 200 by 200 grows by 2, the smaller ratio, and is centred
    /// at 200 by 100.
    /// </summary>
    internal Rect FittedInto(Rect area)
    {
        var size = Size * Math.Min(area.Width / Size.X, area.Height / Size.Y);
        return Rect.FromCorners(area.Center - size / 2, area.Center + size / 2);
    }

    internal void AddSlices(UiMesh mesh, Rect area, float scale, Color color)
    {
        var scales = CornerScales(area.Size, scale);
        mesh.Texture = TextureFor(Size * scales.Y, mesh.Density);
        ReadOnlySpan<Vector2> places =
        [
            area.Min,
            area.Min + Border.Low * scales,
            area.Max - Border.High * scales,
            area.Max,
        ];
        // Must match places index for index, as one column and row pick from both.
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, Border.Low / Size, Vector2.One - Border.High / Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Skips the empty cells left by a missing border or by corners that meet.
                if (Cell(places, column, row) is { Width: > 0, Height: > 0 } cell)
                    mesh.AddQuad(cell, Cell(uvs, column, row), color);
            }
        }
    }

    // A sprite with side borders only is scaled to the height. Corners that do not fit shrink and stay round.
    private Vector2 CornerScales(Vector2 size, float scale)
    {
        // Borders totalling 40 in a width of 30 give 0.75. An axis without borders divides to
        // infinity and sets no limit.
        var room = size / Border.Total;
        if (Border.Total.Y > 0)
            return new Vector2(Math.Min(scale, Math.Min(room.X, room.Y)));
        var toHeight = size.Y / Size.Y;
        return new Vector2(Math.Min(toHeight, room.X), toHeight);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.FromCorners(
            new Vector2(lines[column].X, lines[row].Y),
            new Vector2(lines[column + 1].X, lines[row + 1].Y)
        );
}
