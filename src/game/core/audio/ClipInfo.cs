namespace Varnwick.Core.Audio;

/// <summary>A cached clip, how often it was played, and the sources that are playing it.</summary>
public sealed class ClipInfo(string path, AudioClip clip)
{
    private List<SoundPlayer>? _chain = [];

    public string Path { get; } = path;

    /// <summary>Null once the cache has been cleared.</summary>
    public AudioClip? Clip { get; private set; } = clip;

    /// <summary>The number of times the clip was played by its path.</summary>
    public uint Priority { get; private set; }

    /// <summary>Whether any source is playing the clip.</summary>
    public bool HasValidChain
    {
        get
        {
            UpdateChain();
            return _chain is { Count: > 0 };
        }
    }

    /// <summary>Notes that a source has begun to play the clip.</summary>
    public void Chain(SoundPlayer? source)
    {
        if (!source.Exists())
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
        }
        else if (_chain is null)
        {
            Log.Warning("[ClipInfo - Chain] Linked is null !");
        }
        else
        {
            UpdateChain();
            _chain.Add(source);
            Priority++;
        }
    }

    internal void Release()
    {
        Clip?.Unload();
        Clip = null;
        Priority = 0;
        _chain = null;
    }

    private void UpdateChain() =>
        _chain?.RemoveAll(source => source.IsDestroyed || !source.IsPlaying || source.Clip != Clip);
}
