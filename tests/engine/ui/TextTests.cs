/*
 * Checks glyph coverage, writing direction, markup and the fitting of text. The lower-level tests
 * arrange text directly through Arranged or call Markup.Parse, while the fitting test goes through
 * a Label on a screen. Arranged fetches its font from Resources, so a test that uses it keeps a
 * TestEngine alive even where it never names it.
 */
using Quorral.Engine.Text;
using Quorral.Engine.UI;

namespace Quorral.Engine.Tests.UI;

public sealed class TextTests
{
    [Theory]
    [InlineData("Tap to start, çğışİ")]
    [InlineData("Нажмите, чтобы начать")]
    [InlineData("화면을 눌러 시작")]
    [InlineData("タップしてスタート")]
    [InlineData("点击开始 點擊開始")]
    [InlineData("แตะเพื่อเริ่ม")]
    [InlineData("اضغط للبدء")]
    public void Every_script_has_its_glyphs(string text)
    {
        using var engine = new TestEngine();

        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(Arranged(text).Glyphs, glyph => glyph.Glyph == 0);
        // U+0378 is not assigned to a character, so it must be reported, while the line break must
        // not.
        Assert.Equal("\u0378", Resources.Require<Font>(Label.DefaultFontPath).MissingGlyphs($"{text}\n\u0378"));
    }

    /// <summary>
    /// The line runs from right to left, which puts the number that follows the word at its left
    /// end. The digits themselves still read from left to right.
    /// </summary>
    [Fact]
    public void A_number_in_arabic_stands_to_the_left_and_keeps_its_order()
    {
        using var engine = new TestEngine();
        var digits = Arranged("12").Glyphs.Select(glyph => glyph.Glyph);

        var fromLeft = Arranged("المرحلة 12").Glyphs.OrderBy(glyph => glyph.Origin.X).Select(glyph => glyph.Glyph);

        Assert.Equal(digits, fromLeft.Take(2));
    }

    /// <summary>
    /// Sizes are factors of the base 40: 80 gives 2, and 50% gives 0.5 even inside the 80. The
    /// surplus closing tag vanishes, while a tag that cannot be read stays as text.
    /// </summary>
    [Fact]
    public void Tags_nest_and_anything_else_is_text()
    {
        var red = new Color(1, 0, 0);

        Assert.Equal(
            [
                new("a", 2, null),
                new("b", 2, red),
                new("c", 0.5f, red),
                new("d", 2, null),
                new Markup.Span("<size=x><3", 1, null),
            ],
            Markup.Parse("<size=80>a<color=#FF0000>b<size=50%>c</size></color>d</size></size><size=x><3", 40)
        );
    }

    /// <summary>
    /// The long single word has height to spare but nowhere to break, so its width makes it shrink.
    /// The last case stops at 14 and spills over.
    /// </summary>
    [Theory]
    [InlineData("Go", 300, 60, 40, 40, false)]
    [InlineData("Watch a video to revive", 300, 100, 40, 40, false)]
    [InlineData("Watch a video to revive", 300, 40, 20, 28, false)]
    [InlineData("Geschwindigkeitsbegrenzung", 300, 200, 15, 24, false)]
    [InlineData("Watch a video to revive", 60, 20, 14, 14, true)]
    public void Text_wraps_between_words_then_shrinks_then_overflows(
        string text,
        int width,
        int height,
        float least,
        float most,
        bool overflows
    )
    {
        using var ui = new UiFixture($"{{ from: UI/Kit/Label, text: {text}, size: [{width}, {height}] }}");
        var label = ui.Find<Label>("Label");

        Assert.InRange(label.FittedFontSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    /// <summary>
    /// With no limit on the width the text stays unwrapped.
    /// </summary>
    private static TextLayout Arranged(string text)
    {
        var layout = new TextLayout();
        layout.Arrange(text, Resources.Require<Font>(Label.DefaultFontPath), 40, float.PositiveInfinity);
        return layout;
    }
}
