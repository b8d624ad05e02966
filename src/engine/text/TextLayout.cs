namespace Quorral.Engine.Text;

/// <summary>A text as lines of glyphs, measured in ems so that one layout serves any font size.</summary>
internal sealed partial class TextLayout
{
    /// <summary>The same for every family, so that a button's caption sits alike in every language.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>How far the baseline lies below the middle of a line: half the height of a capital.</summary>
    public const float BaselineDrop = 0.365f;

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The width and height of each line.</summary>
    public List<Vector2> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Lays a text out, wrapping at <paramref name="maxWidth"/> ems. Numbers allocate nothing.</summary>
    public void Arrange(ReadOnlySpan<char> text, Font font, float fontSize, float maxWidth)
    {
        Clear();
        if (!text.IsEmpty && !TryArrangeNumber(text, font, maxWidth))
        {
            Clear();
            Shape(text.ToString(), font, fontSize, maxWidth);
        }
    }

    private void Clear()
    {
        Glyphs.Clear();
        Lines.Clear();
        Size = default;
        SplitsWord = false;
    }

    private void AddLine(float width, float height)
    {
        Lines.Add(new Vector2(width, height));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }

    /// <summary>Counters, levels and timers are plain ASCII on one line, which needs no shaping.</summary>
    private bool TryArrangeNumber(ReadOnlySpan<char> text, Font font, float maxWidth)
    {
        var width = 0f;
        var hasDigit = false;
        foreach (var character in text)
        {
            if (character is < ' ' or > '~' or '<' || font.FaceFor(character) is not { } face)
            {
                return false;
            }
            var (glyph, advance) = face.Ascii(character);
            Glyphs.Add(new PlacedGlyph(face, glyph, 0, new Vector2(width, 0), 1, null));
            width += advance;
            hasDigit |= char.IsAsciiDigit(character);
        }
        AddLine(width, LineHeight);
        return hasDigit && (width <= maxWidth || !text.Contains(' '));
    }
}
