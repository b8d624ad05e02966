using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorral.Engine.Text;

/// <summary>One installed typeface at one weight, shared by every font that names it.</summary>
internal sealed class FontFace
{
    /// <summary>The size in pixels at which text is measured, large enough for rounding not to show.</summary>
    public const float MeasuringSize = 128;

    /// <summary>The stroke, in ems, that makes up for each unit of weight a family lacks.</summary>
    private const float StrokePerWeight = 0.00012f;

    /// <summary>A thin round stroke takes the edge off every corner.</summary>
    private const float Rounding = 0.018f;

    /// <summary>All that ideographs bear before their strokes run together.</summary>
    private const float DenseStroke = 0.016f;

    private static readonly ConcurrentDictionary<(string Family, int Weight), FontFace?> Installed = new();

    private readonly (ushort Glyph, float Advance)[] _ascii = new (ushort, float)[128];
    private readonly SKFont _font;

    private FontFace(SKTypeface typeface, int weight)
    {
        Typeface = typeface;
        _font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, Subpixel = true };
        var lacking = Math.Max(0, weight - typeface.FontWeight) * StrokePerWeight;
        Thickening = lacking > 0 && Has(Font.FirstIdeograph) ? DenseStroke : Rounding + lacking;
        for (var character = ' '; character < _ascii.Length; character++)
        {
            _ascii[character] = (_font.GetGlyph(character), _font.MeasureText([character]) / MeasuringSize);
        }
    }

    public SKTypeface Typeface { get; }

    /// <summary>The width in ems of the stroke drawn round each glyph.</summary>
    public float Thickening { get; }

    public static FontFace? Find(IEnumerable<string> families, int weight, string language, int codePoint)
    {
        foreach (var family in families)
        {
            if (Named(family, weight) is { } face && face.Has(codePoint))
            {
                return face;
            }
        }
        var match = SKFontManager.Default.MatchCharacter(null, StyleOf(weight), [language], codePoint);
        return match is null ? null : Named(match.FamilyName, weight);
    }

    /// <summary>The glyph of a printable ASCII character and its advance in ems.</summary>
    public (ushort Glyph, float Advance) Ascii(char character) => _ascii[character];

    public bool Has(int codePoint)
    {
        lock (_font)
        {
            return _font.ContainsGlyph(codePoint);
        }
    }

    /// <summary>A glyph's outline at <see cref="MeasuringSize"/>, y down from the baseline.</summary>
    public SKPath? Outline(ushort glyph)
    {
        lock (_font)
        {
            return _font.GetGlyphPath(glyph);
        }
    }

    private static FontFace? Named(string family, int weight) => Installed.GetOrAdd((family, weight), Open);

    private static FontFace? Open((string Family, int Weight) wanted)
    {
        // The system answers an unknown family with its default one, which would hide the rest of the list.
        var typeface = SKFontManager.Default.MatchFamily(wanted.Family, StyleOf(wanted.Weight));
        return typeface?.FamilyName.StartsWith(wanted.Family, StringComparison.OrdinalIgnoreCase) == true
            ? new FontFace(typeface, wanted.Weight)
            : null;
    }

    private static SKFontStyle StyleOf(int weight) =>
        new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
