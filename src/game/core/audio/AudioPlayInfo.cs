namespace Varnwick.Core.Audio;

/// <summary>A handle on one played sound. The default value means that nothing was played.</summary>
public readonly struct AudioPlayInfo
{
    private readonly AudioClip? _clip;
    private readonly float _finishAt;

    internal AudioPlayInfo(SoundPlayer source, float delay)
    {
        Source = source;
        _clip = source.Clip;
        _finishAt = source.Loop ? float.MaxValue : Clock.Time + (_clip?.Length ?? 0) + delay;
    }

    public SoundPlayer? Source { get; }

    /// <summary>False once the sound has ended, even if its source has gone on to another.</summary>
    public bool IsPlaying =>
        _clip is not null && Source.Exists() && Source.Clip == _clip && Source.IsPlaying && Clock.Time <= _finishAt;

    public void Stop()
    {
        if (!IsPlaying)
            return;
        Source!.Stop();
        Source.Clip = null;
    }
}
