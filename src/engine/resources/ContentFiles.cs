namespace Quorral.Engine;

/// <summary>The files of the content folders by resource path: a file's path within its folder, less the ending.</summary>
internal sealed class ContentFiles
{
    public const string YamlExtension = ".yaml";

    private readonly SortedDictionary<string, List<ContentFile>> _byPath = new(StringComparer.Ordinal);

    public ContentFiles(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder))
                throw new ContentException($"The content folder {folder} does not exist");
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                Add(folder, file);
            // A folder at a file's name, as a damaged install may leave, is known by that name, so that its load
            // names it, and a sound there is only left silent.
            foreach (var inPlace in Directory.EnumerateDirectories(folder, "*.*", SearchOption.AllDirectories))
            {
                if (Path.GetExtension(inPlace).Length > 0)
                    Add(folder, inPlace);
            }
        }
    }

    public IEnumerable<string> Paths => _byPath.Keys;

    /// <summary>A sprite and a template, say, may share a path.</summary>
    public IReadOnlyList<ContentFile> At(string path) => _byPath.GetValueOrDefault(path) ?? [];

    private void Add(string folder, string fullPath)
    {
        var relative = Path.GetRelativePath(folder, fullPath).Replace('\\', '/');
        var extension = Path.GetExtension(relative);
        var path = relative[..^extension.Length];
        if (!_byPath.TryGetValue(path, out var files))
            _byPath[path] = files = [];

        files.RemoveAll(replaced => replaced.Extension == extension);
        files.Add(new ContentFile(path, extension, $"{new DirectoryInfo(folder).Name}/{relative}", fullPath));
    }
}
