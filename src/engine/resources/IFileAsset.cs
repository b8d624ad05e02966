namespace Quorral.Engine;

/// <summary>An <see cref="Asset"/> that comes from a file which is not YAML.</summary>
public interface IFileAsset
{
    /// <summary>The endings of its files, each with its dot.</summary>
    static abstract IReadOnlyList<string> Extensions { get; }

    /// <param name="file">The file's name, for a <see cref="ContentException"/>.</param>
    /// <param name="text">What the file holds.</param>
    static abstract Asset Read(string file, string text);
}
