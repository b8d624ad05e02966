namespace Varnwick.Core.Audio;

/// <summary>Clips by resource path. When it fills up it drops the idle clips that were played least.</summary>
public sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private readonly Dictionary<string, ClipInfo> _dict = [];
    private readonly int _autoClearCondition = Math.Max(autoClearCondition, 16);
    private readonly int _autoClearTargetCount = Math.Max(autoClearTargetCount, 8);

    public IReadOnlyCollection<string> Paths => _dict.Keys;

    /// <summary>Makes sure the clip is cached; false when there is no such clip.</summary>
    public bool Cache(string path, bool preloadData)
    {
        if (!_dict.TryGetValue(path, out var info))
        {
            if (Resources.Load<AudioClip>(path) is not { } clip)
            {
                Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({path}) is null !");
                return false;
            }
            // Both counts include the clip about to be stored.
            if (_dict.Count >= _autoClearCondition - 1)
                ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
            _dict[path] = info = new ClipInfo(path, clip);
        }
        if (preloadData)
            info.Clip?.Preload();
        return true;
    }

    public ClipInfo? GetClipInfo(string path, bool preloadData)
    {
        if (Cache(path, preloadData))
            return _dict[path];
        Log.Warning($"[CacheAudio - GetClipInfo] Clip({path}) is null !");
        return null;
    }

    /// <summary>Trims the cache towards a count. Playing clips always stay, so more may remain.</summary>
    public void ClearAudio_BasedOnPriority(int targetRemaingCount)
    {
        var idle = _dict.Values.Where(info => !info.HasValidChain).OrderBy(info => info.Priority);
        foreach (var info in idle.Take(_dict.Count - targetRemaingCount).ToArray())
            _dict.Remove(info.Path);
    }

    public void ClearAudio_All()
    {
        foreach (var info in _dict.Values)
            info.Release();
        _dict.Clear();
    }
}
