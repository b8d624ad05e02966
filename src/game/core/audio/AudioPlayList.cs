/*
 * Groups handles by key so that a whole group can be stopped at once; ended handles are swept out
 * as sounds are added.
 */
namespace Varnwick.Core.Audio;

/// <summary>The playing sounds by their callers' keys, for stopping them in groups.</summary>
public sealed class AudioPlayList
{
    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public void AddPlayDict(object key, AudioPlayInfo info)
    {
        if (!_dict.TryGetValue(key, out var group))
        {
            _dict[key] = [info];
            return;
        }
        group.Add(info);
        // Reached only when a sound joins an existing group, yet it sweeps them all. Emptied
        // groups keep their keys.
        foreach (var handles in _dict.Values)
            handles.RemoveAll(static handle => !handle.IsPlaying);
    }

    public void StopAudio_All()
    {
        // StopAudio_TargetKey empties the lists but leaves the keys alone, so the dictionary can
        // be walked meanwhile.
        foreach (var key in _dict.Keys)
            StopAudio_TargetKey(key);
    }

    public void StopAudio_TargetKey(object? key)
    {
        if (key is null || !_dict.TryGetValue(key, out var group))
            return;
        foreach (var handle in group)
            handle.Stop();
        group.Clear();
    }
}
