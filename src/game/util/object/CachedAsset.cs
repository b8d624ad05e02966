namespace Varnwick.Util;

/// <summary>Resources of one type from one folder, kept by the path they were asked for.</summary>
public sealed class CachedAsset<T>(string pathBase = "")
    where T : class
{
    private readonly Dictionary<string, T> _cache = [];

    public string PathBase { get; } = pathBase;

    public bool IsCached(string path) => _cache.ContainsKey(path);

    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }
        if (_cache.TryGetValue(path, out var cached))
            return cached;
        if (Resources.Load<T>(FullPath(path)) is { } loaded)
            return _cache[path] = loaded;
        Log.Error($"Get : {FullPath(path)}는 존재하지 않는 Asset 입니다.");
        return null;
    }

    /// <summary>Loads a resource ahead of its use.</summary>
    public void Caching(string? path) => Get(path);

    public void Caching(string[]? paths)
    {
        if (paths is null)
            Log.Error("Caching : paths가 null 입니다.");
        else
            Array.ForEach(paths, Caching);
    }

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }
        var removed = _cache.Remove(path, out var resource);
        // Templates refer to one another and cannot be unloaded one by one.
        if (resource is Asset asset)
            Resources.Unload(asset);
        return removed;
    }

    public void Clear()
    {
        foreach (var path in _cache.Keys.ToArray())
            Remove(path);
        Resources.UnloadUnused();
    }

    private string FullPath(string path) => PathBase.Length == 0 ? path : $"{PathBase}/{path}";
}
