/*
 * Keeps one manager object and plays the game's sounds through it. Instance builds it on first use
 * through Init, and OnInit makes the listener, the music source and the effect pool. A play by
 * path takes its clip from the cache in PlayCached; Play then sets up the source, and Register
 * files the handle in _playList, which the group stops work from. The mute options live in
 * Preferences, and ApplyMutes copies them to the sources.
 */
using static System.FormattableString;

namespace Varnwick.Core.Audio;

/// <summary>The library's sound service: one music player, a fixed pool of effect players and a cache of clips.</summary>
public sealed partial class AudioManager : Behaviour
{
    private const string MuteBgmKey = "IsMuteBGM";
    private const string MuteSfxKey = "IsMuteSFX";
    private const int MusicPriority = 200;

    private static AudioManager? _instance;

    private readonly AudioPlayList _playList = new();
    private CacheAudio _cachedAudio = null!;
    private SoundListener _listener = null!;
    private Routine? _following;

    public static AudioManager Instance
    {
        get
        {
            // Init does nothing while a manager exists, so a caller who wants other sizes must
            // call it before anything touches Instance. With these sizes, storing the 64th clip
            // first trims the cache to 31, which leaves 32 with the new one, or more if many are
            // playing.
            Init(64, 64, 32);
            return _instance!;
        }
    }

    public static bool IsMuteBGM
    {
        get => Preferences.GetBool(MuteBgmKey);
        set
        {
            // Saved first, since ApplyMutes reads the value back from Preferences.
            Preferences.SetBool(MuteBgmKey, value);
            Instance.ApplyMutes();
        }
    }

    public static bool IsMuteSFX
    {
        get => Preferences.GetBool(MuteSfxKey);
        set
        {
            Preferences.SetBool(MuteSfxKey, value);
            Instance.ApplyMutes();
        }
    }

    /// <summary>Creates the manager unless it exists: its pool size, and at and to how many clips the cache is trimmed.</summary>
    public static void Init(int sfxPoolingCount, int autoClearCondition, int autoClearTargetCount)
    {
        if (_instance.Exists())
            return;
        _instance = new SceneObject(nameof(AudioManager)).Add<AudioManager>();
        _instance.OnInit(sfxPoolingCount, new CacheAudio(autoClearCondition, autoClearTargetCount));
        _instance.Owner.KeepAcrossScenes();
        Runtime.Current.Ui.SoundRequested.Add(static clip => PlaySFX(clip), _instance);
    }

    public static bool CacheAudio(string resourcePath, bool preloadData) =>
        Instance._cachedAudio.Cache(resourcePath, preloadData);

    public static void ClearAudio_All()
    {
        // The sounds stop first because clearing the cache unloads its clips.
        StopAudio_All();
        Instance._cachedAudio.ClearAudio_All();
    }

    public static void ClearAudio_BasedOnPriority(int targetRemaingCount) =>
        Instance._cachedAudio.ClearAudio_BasedOnPriority(targetRemaingCount);

    public static void StopAudio_All() => Instance._playList.StopAudio_All();

    public static void StopAudio_TargetKey(object? key) => Instance._playList.StopAudio_TargetKey(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    /// <summary>
    /// While Co_Follow runs, it overwrites this position at its next step.
    /// </summary>
    public static void SetListener_Position(Vector3 worldPosition)
    {
        if (Instance._listener.Exists())
            Instance._listener.Transform.Position = worldPosition;
    }

    /// <summary>Has the listener follow a target for as long as both exist.</summary>
    public static void SetListener_AutoPositioning(Transform? target) =>
        Instance.SwapCoroutine(ref Instance._following, Instance.Co_Follow(target));

    private void OnInit(int sfxPoolingCount, CacheAudio cache)
    {
        _cachedAudio = cache;
        _listener = new SceneObject("Listener", Transform).Add<SoundListener>();
        _bgm = new SceneObject("BGM", Transform).Add<SoundPlayer>();
        _bgm.Priority = MusicPriority;
        var pool = new SceneObject("SFXPool", Transform).Transform;
        for (var i = 0; i < sfxPoolingCount; i++)
            _sfxPool.Add(new SceneObject(Invariant($"SFX_{i:00}"), pool).Add<SoundPlayer>());
        ApplyMutes();
    }

    private void ApplyMutes()
    {
        _bgm.Mute = IsMuteBGM;
        foreach (var source in _sfxPool)
            source.Mute = IsMuteSFX;
    }

    private static void Play(SoundPlayer source, AudioClip clip, float volume, float pitch, bool loop, float delay)
    {
        // Sources are reused, so each setting is written anew: a loop flag left from the last
        // sound would make a short effect repeat.
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play(delay);
    }

    /// <summary>Files what a source has just begun to play under a key, so that it can be stopped with its group.</summary>
    private AudioPlayInfo Register(object? key, SoundPlayer source, float delay)
    {
        // The handle works out its end here: at time 10, a clip of 2.5 seconds with a delay of 1
        // ends at 13.5. A looping source has no such end.
        var info = new AudioPlayInfo(source, delay);
        // Sounds without a key share the group of this type, as a dictionary key cannot be null.
        _playList.AddPlayDict(key ?? typeof(AudioManager), info);
        return info;
    }

    /// <summary>Plays a cached clip in the given way and counts the use.</summary>
    private AudioPlayInfo PlayCached(string resourcePath, Func<AudioClip?, AudioPlayInfo> play)
    {
        var cached = _cachedAudio.GetClipInfo(resourcePath, preloadData: false);
        var info = play(cached?.Clip);
        // Only a sound that got a source counts as a use. Chain also marks the clip as playing,
        // which keeps a trim from dropping it.
        if (info.Source is not null)
            cached?.Chain(info.Source);
        return info;
    }

    private IEnumerator Co_Follow(Transform? target)
    {
        const string tag = "[AudioManager - CoroutineListener_AutoPositioning]";
        if (!_listener.Exists())
            Log.Warning($"{tag} Listener is null !");
        else if (!target.Exists())
            Log.Warning($"{tag} Target is null !");

        // Both are tested again at each step, as either may be destroyed while the routine waits.
        while (_listener.Exists() && target.Exists())
        {
            _listener.Transform.Position = target.Position;
            yield return null;
        }
    }
}
