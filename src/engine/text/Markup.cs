using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorral.Engine.Text;

/// <summary>Reads the size and colour tags of a text. Anything else in angle brackets is ordinary text.</summary>
internal static partial class Markup
{
    private const float SmallestScale = 0.1f;

    /// <summary>A stretch of text in one size, as a multiple of the label's, and one colour.</summary>
    public readonly record struct Span(string Text, float Scale, Color? Color);

    // Made when the game is built; the engine that cannot backtrack is made at first use instead, in about 70 ms. A
    // value holds neither bracket nor quote, so no text can make this one backtrack further than the next bracket.
    [GeneratedRegex(
        """<(?:(?<open>size|color)="?(?<value>[^<>"]+)"?|/(?<close>size|color))>""",
        RegexOptions.ExplicitCapture,
        matchTimeoutMilliseconds: -1
    )]
    private static partial Regex Tag { get; }

    public static List<Span> Parse(string text, float fontSize)
    {
        List<Span> spans = [];
        Stack<float> scales = [];
        Stack<Color> colors = [];
        var start = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            AddUpTo(tag.Index);
            start = tag.Index + (Apply(tag) ? tag.Length : 0);
        }
        AddUpTo(text.Length);
        return spans;

        void AddUpTo(int end)
        {
            if (end > start)
            {
                var scale = scales.Count > 0 ? scales.Peek() : 1;
                spans.Add(new Span(text[start..end], scale, colors.Count > 0 ? colors.Peek() : null));
            }
        }

        bool Apply(Match tag)
        {
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["open"].Value)
            {
                case "size" when ScaleOf(value, fontSize) is { } scale:
                    scales.Push(Math.Max(scale, SmallestScale));
                    return true;
                case "color" when ColorOf(value) is { } color:
                    colors.Push(color);
                    return true;
                case "":
                    _ = tag.Groups["close"].Value == "size" ? scales.TryPop(out _) : colors.TryPop(out _);
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>A size is absolute ("40"), relative ("+8") or a share ("70%").</summary>
    private static float? ScaleOf(string value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) || !float.IsFinite(size))
        {
            return null;
        }
        return value[^1] == '%' ? size / 100 : size / fontSize + (value[0] is '+' or '-' ? 1 : 0);
    }

    private static Color? ColorOf(string value)
    {
        if (Color.TryParse(value, out var color))
        {
            return color;
        }
        var named = System.Drawing.Color.FromName(value);
        return named.IsKnownColor ? new Color(named.R / 255f, named.G / 255f, named.B / 255f, 1) : null;
    }
}
