using System.Globalization;

namespace Varnwick.Util;

/// <summary>Finds templates by component type and number, through a path format registered for the type.</summary>
public sealed class PrefabLoader
{
    private readonly Dictionary<Type, string> _pathFormats = [];
    private readonly Dictionary<Type, Dictionary<int, Component>> _prefabs = [];

    private PrefabLoader() { }

    public static PrefabLoader Instance { get; } = new();

    /// <summary>Registers a format such as "Skins/Skin_{0}" for each type.</summary>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        if (types.IsNullOrEmpty() || types.Length != pathFormats?.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }
        foreach (var (type, format) in types.Zip(pathFormats))
            _pathFormats[type] = format;
    }

    public T? GetPrefab<T>(int id)
        where T : Component
    {
        var cache = _prefabs.GetOrNew(typeof(T));
        if (cache.TryGetValue(id, out var cached))
            return (T)cached;
        var prefab = Load<T>(id);
        if (prefab is not null)
            cache[id] = prefab;
        return prefab;
    }

    public void ClearAllPrefabs<T>()
        where T : Component => _prefabs.Remove(typeof(T));

    private T? Load<T>(int id)
        where T : Component
    {
        if (!_pathFormats.TryGetValue(typeof(T), out var format))
        {
            Log.Error(
                $"[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: {typeof(T).Name}"
            );
            return null;
        }
        var path = string.Format(CultureInfo.InvariantCulture, format, id);
        var prefab = Resources.Load<T>(path);
        if (prefab is null)
            Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {typeof(T).Name},  path: {path}");
        return prefab;
    }
}
