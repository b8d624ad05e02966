/*
 * Turns the label's fitted layout into quads on a UiMesh, one per visible glyph and pass, whose
 * pictures all lie on a single atlas page. FillMesh picks the atlas and starts over on a new page
 * whenever a glyph finds no room. TryAddGlyphs puts the passes in order, and TryAddPass places the
 * glyphs. Layout sizes are in ems, so they are multiplied by the size from Fit().
 */
using Quorral.Engine.Text;

namespace Quorral.Engine.UI;

public partial class Label
{
    private const int WorldGlyphPixels = 64;
    private const float SmallestGlyphPixels = 16;
    private const float LargestGlyphPixels = 160;

    /// <summary>Glyphs fall between pixels; a slightly finer picture keeps their edges crisp there.</summary>
    private const float Oversampling = 1.2f;

    private enum Pass
    {
        Shadow,
        Outline,
        Letters,
    }

    /// <summary>The rectangle that the lines of text take up.</summary>
    public Rect TextArea
    {
        get
        {
            var (_, layout, size, _) = Fit();
            // OutlineRoom covers both sides, in ems, so half of it is one side's margin: an
            // outline of 0.1 at size 30 leaves 3 units left and right.
            var margin = new Vector2(OutlineRoom / 2 * size, 0);
            return Alignment.Place(layout.Size * size, Engine.Rect.FromCorners(Area.Min + margin, Area.Max - margin));
        }
    }

    protected override void FillMesh(UiMesh mesh)
    {
        if (Characters.IsEmpty)
            return;
        var ui = Runtime.Current.Ui;
        var atlas = mesh.Density.InWorld ? ui.WorldGlyphs : ui.ScreenGlyphs;
        var detail = 1f;
        // The first retry keeps full detail, as the page may only have been filled by other texts;
        // later ones use 1/2, 1/4 and so on.
        for (var attempt = 0; !TryAddGlyphs(mesh, atlas, detail); attempt++)
        {
            // A text that does not even fit an empty page is drawn from coarser pictures.
            detail = attempt == 0 ? 1 : detail / 2;
            atlas.TurnPage();
            // Quads added before the failure refer to the page just left, so they must go.
            mesh.Clear(mesh.Density);
        }
        mesh.Texture = atlas.Page;
    }

    // All outlines go beneath all letters, so that neighbours never cut into each other.
    private bool TryAddGlyphs(UiMesh mesh, GlyphAtlas atlas, float detail) =>
        (Style is null || Style.ShadowOffset == default || TryAddPass(mesh, atlas, detail, Pass.Shadow))
        && (Style is not { OutlineWidth: > 0 } || TryAddPass(mesh, atlas, detail, Pass.Outline))
        && TryAddPass(mesh, atlas, detail, Pass.Letters);

    private bool TryAddPass(UiMesh mesh, GlyphAtlas atlas, float detail, Pass pass)
    {
        var (_, layout, size, _) = Fit();
        var block = TextArea;
        var outline = pass == Pass.Letters ? 0 : Style!.OutlineWidth;
        var (line, top) = (0, block.Max.Y);
        foreach (var glyph in layout.Glyphs)
        {
            for (; line < glyph.Line; line++)
                top -= layout.Lines[line].Y * size;
            var em = size * glyph.Scale;
            var pixels = (int)MathF.Ceiling(GlyphPixels(em, mesh.Density) * detail);
            if (!atlas.TryGet(glyph.Face, glyph.Glyph, pixels, outline, out var cell))
                return false;
            if (cell == default)
                continue;

            var origin = BaselineStart(layout.Lines[line] * size, block, top) + glyph.Origin * size;
            origin += pass == Pass.Shadow ? Style!.ShadowOffset * em : default;
            mesh.AddQuad(
                Engine.Rect.FromCorners(origin + cell.Box.Min * em, origin + cell.Box.Max * em),
                cell.Uv,
                ColorOf(glyph, pass)
            );
        }
        return true;
    }

    private Vector2 BaselineStart(Vector2 lineSize, Rect block, float top) =>
        new(
            block.X + (block.Width - lineSize.X) * Alignment.Share().X,
            top - lineSize.Y * (0.5f + TextLayout.BaselineDrop / TextLayout.LineHeight)
        );

    /// <summary>
    /// Shadow and outline share a colour. A glyph without its own takes the label's.
    /// </summary>
    private Color ColorOf(in PlacedGlyph glyph, Pass pass)
    {
        var own = pass == Pass.Letters ? glyph.Color : OutlineColor ?? Style!.OutlineColor;
        return own is { } color ? color.WithAlpha(color.A * Alpha) : Color;
    }

    /// <summary>
    /// An em of 200 at one pixel per unit asks for 240 and is held to 160. The caller applies
    /// detail afterwards, so retries can go below the smallest size.
    /// </summary>
    private static float GlyphPixels(float em, Density density) =>
        density.InWorld
            ? WorldGlyphPixels
            : Math.Clamp(
                Density.RoundUp(em * density.PixelsPerUnit * Oversampling),
                SmallestGlyphPixels,
                LargestGlyphPixels
            );
}
