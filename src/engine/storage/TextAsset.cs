using System.Text.Json;

namespace Quorral.Engine.Storage;

/// <summary>A content file taken as plain text; one that ends in <c>.json</c> must hold JSON.</summary>
public sealed class TextAsset(string text) : Asset, IFileAsset
{
    private const string JsonExtension = ".json";

    public static IReadOnlyList<string> Extensions { get; } = [JsonExtension, ".txt"];

    public string Text { get; } = text;

    /// <summary>The file that it was read from, as a <see cref="ContentException"/> names it; empty for one made by code.</summary>
    public string File { get; private init; } = "";

    public static Asset Read(string file, string text)
    {
        if (file.EndsWith(JsonExtension, StringComparison.OrdinalIgnoreCase))
            CheckJson(file, text);
        return new TextAsset(text) { File = file };
    }

    // A table that is not JSON would otherwise be read as an empty one, far from the file that is to blame.
    private static void CheckJson(string file, string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
        }
        catch (JsonException mistake)
        {
            var line = (int)(mistake.LineNumber ?? 0) + 1;
            throw new ContentException(file, line, $"expected JSON: {mistake.Message}");
        }
    }
}
