/*
 * Checks what the interface hands to the graphics device and how sprites and textures are
 * rasterised. The screen tests build a UiFixture, which is itself the device: each engine step
 * leaves its last overlay in Drawn, so a change shows there only after another Step. The remaining
 * tests paint sprites or textures directly and compare their pixels, mostly one way of painting
 * against another that must give the same bytes.
 */
using Quorral.Engine.Rendering;
using Quorral.Engine.UI;
using SkiaSharp;

namespace Quorral.Engine.Tests.UI;

public sealed class DrawingTests
{
    [Fact]
    public void A_drawn_screen_with_a_running_counter_allocates_nothing()
    {
        // The label's first text already holds each character that the counter will show.
        using var ui = new UiFixture(
            "{ from: UI/Kit/Popup, title: 설정 }",
            "{ from: UI/Kit/VideoButton, text: Claim }",
            "{ from: UI/Kit/Bar }",
            "{ Camera: {}, z: -40 }",
            "{ from: UI/Kit/WorldTag, icon: Sprites/Icons/Skull }",
            "{ from: UI/Kit/Label, name: Count, text: x0123456789 }"
        );
        var (count, fill) = (ui.Find<Label>("Count"), ui.Find<Image>("Fill"));
        // The first round may allocate while things are set up. Only the second, identical round
        // is measured.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("x99", count.Text);
        // Without world vertices the zero above would say nothing about the world tag, so it must
        // really have been drawn.
        Assert.NotEqual(0, ui.WorldVertices);

        void Play()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                count.SetNumber(frame, "x");
                fill.FillAmount = frame / 100f;
                ui.Engine.Step();
            }
        }
    }

    /// <summary>
    /// The fixture's screen has half a pixel per unit. The panel's lower left corner is at (-200,
    /// -100), and vertex 1 lies 28 units in from it on both axes. At 1440 pixels across the scale
    /// is four times as large, so the texture grows from 36 to 4 * 36 = 144 pixels.
    /// </summary>
    [Fact]
    public void Sliced_corners_keep_their_size_and_are_rasterised_again_for_a_larger_screen()
    {
        using var ui = new UiFixture("{ from: UI/Kit/Panel, look: Inset, size: [400, 200] }");
        Assert.Equal(UiFixture.At(-200 + 28, -100 + 28), ui.Drawn.Geometry.Vertices[1].Position.XY());
        Assert.Equal(36, ui.Drawn.Batches[0].Texture.Width);

        Screen.Resize(1440, 2560);
        ui.Engine.Step();

        Assert.Equal(144, ui.Drawn.Batches[0].Texture.Width);
    }

    [Fact]
    public void A_shown_drawing_lends_its_pixels_without_keeping_a_copy_and_paints_the_same_ones_for_keeps()
    {
        // The drawing is 2 units wide at Side / 2 = 256 pixels a unit, which gives 512 pixels.
        const int Side = 512;
        var drawing = Sprite.Read("Half.svg", "<svg viewBox='0 0 2 2'><rect width='1' height='2' fill='red'/></svg>");
        var texture = ((Sprite)drawing).TextureFor(new Vector2(2, 2), new Density(Side / 2f, InWorld: false));
        Assert.Equal(Side, texture.Width);
        var lent = new byte[Side * Side * Texture.BytesPerPixel];

        // The receiving buffer is made before the count starts, and the static lambda captures
        // nothing, so what is counted belongs to LendPixels. The limit is one byte a pixel, less
        // than a full copy would take.
        var before = GC.GetAllocatedBytesForCurrentThread();
        texture.LendPixels(lent, static (copy, pixels) => pixels.CopyTo(copy));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < Side * Side);

        Assert.Equal(lent, texture.Pixels);
        // The red rectangle covers the left half only, so column 128 is red and column 384 stays
        // empty.
        Assert.Equal(new Color(1, 0, 0), texture.GetPixel(Side / 4, Side / 2));
        Assert.Equal(default, texture.GetPixel(Side * 3 / 4, Side / 2));
    }

    [Fact]
    public void The_games_drawings_parsed_side_by_side_paint_as_they_do_parsed_one_at_a_time()
    {
        var drawings = Directory
            .EnumerateFiles(Repository.Content, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Name: Path.GetRelativePath(Repository.Content, file), Text: File.ReadAllText(file)))
            .ToList();

        // Each drawing starts to be parsed when first rasterised, and is waited for when painted.
        var together = drawings.Select(drawing => Rasterised(drawing.Name, drawing.Text)).ToList();
        // Reading Pixels inside the Select finishes each drawing before the next one starts,
        // whereas the list above starts them all before any pixels are read.
        var alone = drawings.Select(drawing => Rasterised(drawing.Name, drawing.Text).Pixels).ToList();

        // Guards against a wrong or empty folder, with which the loop would pass without comparing
        // anything.
        Assert.True(drawings.Count > 100);
        for (var i = 0; i < drawings.Count; i++)
            Assert.True(alone[i].SequenceEqual(together[i].Pixels), drawings[i].Name);

        static Texture Rasterised(string name, string text)
        {
            var sprite = (Sprite)Sprite.Read(name, text);
            return sprite.TextureFor(sprite.Size, new Density(1 / 4f, InWorld: false));
        }
    }

    [Fact]
    public void A_picture_stamped_in_bands_of_rows_is_the_one_painted_whole()
    {
        // Uneven bands, and stamps that cross their edges at fractions of a pixel.
        const int Width = 90;
        const int Height = 301;
        using var stamp = Texture
            .Paint(16, 16, canvas => canvas.DrawCircle(8, 8, 7, new SKPaint { IsAntialias = true }))
            .ToImage();
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Teal, SKBlendMode.SrcIn);
        // Both painters get this same method, so any difference in the pixels comes from the
        // banding. The last tinted stamp starts at y = 39 * 7.37 = 287.4 and runs over the lower
        // edge at 301.
        void Paint(SKCanvas canvas)
        {
            using var ink = new SKPaint { ColorFilter = tint };
            for (var step = 0; step < 40; step++)
                canvas.DrawImage(stamp, step * 1.9f, step * 7.37f, SKSamplingOptions.Default, ink);
            canvas.DrawImage(stamp, 30.5f, 131.7f, SKSamplingOptions.Default);
        }

        Assert.Equal(Texture.Paint(Width, Height, Paint).Pixels, Texture.PaintInBands(Width, Height, Paint).Pixels);
    }

    /// <summary>
    /// The group's 0.5 times the image's own 0.5 gives an alpha of 0.25. The mask of 100 units is
    /// 50 pixels wide around the middle (180, 320), so its clip starts at (155, 295).
    /// </summary>
    [Fact]
    public void Groups_fade_and_masks_clip_what_is_under_them()
    {
        using var ui = new UiFixture(
            "{ rect: { size: 100 }, Mask: {}, CanvasGroup: { alpha: 0.5 }, children: [{ rect: fill, Image: { color: [white, 0.5] } }] }"
        );

        Assert.Equal(0.25f, ui.Drawn.Geometry.Vertices[0].Color.A);
        Assert.Equal(new Rect(155, 295, 50, 50), ui.Drawn.Batches[0].Clip);
    }

    /// <summary>
    /// Takes 300 different characters at a large size, so that one page cannot hold them. Each
    /// glyph is a quad of four vertices, and a lost glyph would lower the count.
    /// </summary>
    [Fact]
    public void A_text_with_more_glyphs_than_a_page_holds_is_drawn_whole()
    {
        var text = string.Concat(Enumerable.Range('가', 300).Select(code => (char)code));
        using var ui = new UiFixture($"{{ Label: {{ text: {text}, fontSize: 400 }} }}");

        Assert.Equal(300 * 4, ui.Drawn.Geometry.Vertices.Length);
    }

    /// <summary>
    /// The first case has its error on the second line, which the message must name after the file.
    /// In the last, slices of 6 from both sides would need 12 of the 10 units.
    /// </summary>
    [Theory]
    [InlineData("<svg>\n<g></svg>", "Bad.svg:2")]
    [InlineData("<svg/>", "viewBox")]
    [InlineData("<svg viewBox='0 0 10 10' data-slice='6'/>", "data-slice")]
    public void A_damaged_sprite_says_what_is_wrong(string drawing, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Sprite.Read("Bad.svg", drawing)).Message);
}
