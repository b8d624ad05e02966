/*
 * Turns marked-up text into placed glyphs and line sizes in ems, for text that the number path
 * turns down. Shape cuts it into spans of one size and colour, AddRuns cuts those into runs of one
 * typeface, and the RichTextKit block shapes and wraps them. CopyLine then appends to Glyphs and
 * Lines, which Arrange clears beforehand. RunStyle carries face and span through the block, to be
 * read back from each run.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Quorral.Engine.Text;

internal sealed partial class TextLayout
{
    private const float Em = FontFace.MeasuringSize;

    /// <summary>Scripts from Thai on are written without spaces, or may break between any two characters.</summary>
    private const int FirstUnspacedScript = 0x0E00;

    /// <summary>The shaper keeps its typefaces and buffers in shared tables.</summary>
    private static readonly Lock Shaper = new();
    private static readonly FaceMapper Mapper = new();

    private void Shape(string text, Font font, float fontSize, float maxWidth)
    {
        lock (Shaper)
        {
            // An infinite width becomes null, so nothing wraps; a finite one counts as at least 1
            // em, so 0.5 wraps at 128 units.
            var block = new TextBlock
            {
                FontMapper = Mapper,
                MaxWidth = float.IsFinite(maxWidth) ? Math.Max(maxWidth, 1) * Em : null,
                Alignment = TextAlignment.Left,
                BaseDirection = ReadsRightToLeft(text) ? TextDirection.RTL : TextDirection.LTR,
            };
            foreach (var span in Markup.Parse(text, fontSize))
            {
                AddRuns(block, span, font);
            }
            foreach (var line in block.Lines)
            {
                CopyLine(line);
                // A break splits a word when letters or digits stand on both sides: "ab|cd" does,
                // "ab |cd" does not.
                SplitsWord |= line.Start > 0 && IsInWord(block, line.Start - 1) && IsInWord(block, line.Start);
            }
            block.Clear();
        }
    }

    /// <summary>Hands a span to the shaper in runs of one typeface each.</summary>
    private static void AddRuns(TextBlock block, Markup.Span span, Font font)
    {
        FontFace? current = null;
        var (start, index) = (0, 0);
        foreach (var rune in span.Text.EnumerateRunes())
        {
            // A combining mark stays with the face before it when that has the glyph, so both are
            // shaped in one run.
            var face = current is not null && StaysInRun(rune) && current.Has(rune.Value) ? current : Pick(rune);
            if (face != current)
            {
                Flush();
                current = face;
            }
            index += rune.Utf16SequenceLength;
        }
        Flush();

        // A control character keeps the current face, and one that no face has takes that of '?'.
        // If that is null too, Flush drops the stretch.
        FontFace? Pick(Rune rune) => (Rune.IsControl(rune) ? current : font.FaceFor(rune.Value)) ?? font.FaceFor('?');

        void Flush()
        {
            if (current is not null && index > start)
            {
                var style = new RunStyle(current, span) { FontSize = Em * span.Scale };
                block.AddText(span.Text.AsSpan(start..index), style);
            }
            start = index;
        }
    }

    private void CopyLine(TextLine line)
    {
        var (left, right, scale) = (float.MaxValue, float.MinValue, 0f);
        var runs = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
        foreach (var run in runs)
        {
            left = Math.Min(left, run.XCoord);
            right = Math.Max(right, run.XCoord + run.Width);
        }
        foreach (var run in runs)
        {
            var style = (RunStyle)run.Style;
            scale = Math.Max(scale, style.Span.Scale);
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                var at = run.GlyphPositions[i];
                var origin = new Vector2(at.X - left, line.YCoord + line.BaseLine - at.Y) / Em;
                // Glyph numbers hold only within their own typeface, so a run shaped with another
                // gets glyph 0.
                var glyph = run.Typeface == style.Face.Typeface ? run.Glyphs[i] : default;
                Glyphs.Add(new PlacedGlyph(style.Face, glyph, Lines.Count, origin, style.Span.Scale, style.Span.Color));
            }
        }
        // A line left without runs is still 1.2 ems high; one whose largest scale is 1.5 takes
        // 1.8.
        AddLine(runs.Count > 0 ? (right - left) / Em : 0, LineHeight * (runs.Count > 0 ? scale : 1));
    }

    private static bool StaysInRun(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>
    /// The limit on the code point is tested before the cast to char, which would cut off higher
    /// bits.
    /// </summary>
    private static bool IsInWord(TextBlock block, int index) =>
        index < block.Length
        && block.CodePoints[index] is var codePoint and < FirstUnspacedScript
        && char.IsLetterOrDigit((char)codePoint);

    private static bool ReadsRightToLeft(string text) => text.AsSpan().ContainsAnyInRange('\u0590', '\u06FF');

    private sealed class RunStyle(FontFace face, Markup.Span span) : Style
    {
        public FontFace Face => face;
        public Markup.Span Span => span;
    }

    private sealed class FaceMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            ((RunStyle)style).Face.Typeface;
    }
}
