namespace Quorral.Engine.Storage;

/// <summary>A content file taken as plain text.</summary>
public sealed class TextAsset(string text) : Asset, IFileAsset
{
    public static IReadOnlyList<string> Extensions { get; } = [".json", ".txt"];

    public string Text { get; } = text;

    public static Asset Read(string file, string text) => new TextAsset(text);
}
