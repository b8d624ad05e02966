using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorral.Engine.Storage;

/// <summary>
/// A stored member read as the kind that it should hold, and the nearest sound value when it holds another. Quoted
/// numbers count as numbers, as the small documents are written so.
/// </summary>
public static class StoredValue
{
    private const int LongestShownText = 40;

    /// <summary>
    /// A whole number within the range, and whether the member held exactly that: a fraction is cut to its whole part,
    /// a number past the range (infinity too) goes to the nearer end, and anything else (NaN, null, a word, a list) to
    /// <paramref name="fallback"/>.
    /// </summary>
    public static (long Value, bool IsSound) Whole(JsonNode? node, long fallback, long least, long most)
    {
        if (NumberText(node) is not { } text)
            return (fallback, false);
        if (decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            var held = Math.Clamp(decimal.Truncate(number), least, most);
            return ((long)held, held == number);
        }
        // Beyond what a decimal holds, or no number at all.
        if (
            !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var large)
            || double.IsNaN(large)
        )
            return (fallback, false);
        return (large < 0 ? least : most, false);
    }

    /// <summary>A finite number, or null for a member of any other kind.</summary>
    public static double? Finite(JsonNode? node) =>
        NumberText(node) is { } text
        && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number)
            ? number
            : null;

    /// <summary>What a member holds, short enough for a line of the log.</summary>
    public static string Shown(JsonNode? node) =>
        node switch
        {
            null => "null",
            JsonArray => "a list",
            JsonObject => "an object",
            _ => Cut(node.ToJsonString()),
        };

    /// <summary>A value to go on with, as a line of the log shows it.</summary>
    public static string Shown(object? value) =>
        value switch
        {
            null => "none",
            string text => Cut(JsonSerializer.Serialize(text)),
            bool flag => flag ? "true" : "false",
            Array { Length: 0 } => "an empty list",
            System.Collections.ICollection items => string.Create(
                CultureInfo.InvariantCulture,
                $"a fresh list of {items.Count}"
            ),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => "a fresh one",
        };

    private static string? NumberText(JsonNode? node) =>
        node is JsonValue value
            ? value.GetValueKind() switch
            {
                JsonValueKind.Number => value.ToJsonString(),
                JsonValueKind.String => value.GetValue<string>(),
                _ => null,
            }
            : null;

    private static string Cut(string text) => text.Length <= LongestShownText ? text : text[..LongestShownText] + "…";
}
