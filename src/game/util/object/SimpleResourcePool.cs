namespace Varnwick.Util;

/// <summary>Keeps every resource of a type that was loaded through it for the rest of the process.</summary>
public static class SimpleResourcePool<T>
    where T : class
{
    private static readonly Dictionary<string, T> Cache = [];

    public static T? GetResource(string resourcePath)
    {
        if (Cache.TryGetValue(resourcePath, out var cached))
            return cached;
        if (Resources.Load<T>(resourcePath) is { } loaded)
            return Cache[resourcePath] = loaded;
        Log.Error(
            $"[SimpleResourcePool<{typeof(T).Name}>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: {resourcePath}"
        );
        return null;
    }
}
