using Quorral.Common;

namespace Quorral;

/// <summary>The game's sound: one music player, and fifty effect players used in turn.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    private const int maxSfxCount = 50;
    private const string SfxFolder = "Sounds/SFX/";

    private readonly List<SoundPlayer> sfxAudioSource = [];
    private int sfxIndex;

    /// <summary>While set, no new effect starts.</summary>
    public bool muteSfx { get; set; }

    /// <summary>Makes the players on the first call, and follows the sound option on every call.</summary>
    public void Init()
    {
        bgmAudioSource ??= Owner.Add<SoundPlayer>();
        while (sfxAudioSource.Count < maxSfxCount)
            sfxAudioSource.Add(Owner.Add<SoundPlayer>());

        muteBgm = muteSfx = !UserData.Option.Sound;
    }

    public SoundPlayer? PlaySfx(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (TakeNextPlayer() is not { } player)
            return null;

        player.Pitch = pitch;
        Play(player, clip, volume);
        return player;
    }

    public SoundPlayer? PlaySfx(string soundHref, float volume) =>
        Resources.Load<AudioClip>(SfxFolder + soundHref) is { } clip ? PlaySfx(clip, volume) : null;

    public void PlayRandomSfx(string[] soundHref) => PlayRandomSfx(1, soundHref);

    public void PlayRandomSfx(float volume, string[] soundHref)
    {
        if (TakeNextPlayer() is not { } player)
            return;

        var path = SfxFolder + soundHref[Rng.Range(0, soundHref.Length)];
        var clip = Resources.Load<AudioClip>(path);
        if (clip is null)
            Log.Error("ERROR : There is no sound : " + path);
        Play(player, clip, volume);
    }

    public void MuteSfx()
    {
        muteSfx = true;
        StopAllSfx();
    }

    public void UnmuteSfx() => muteSfx = false;

    public void StopAllSfx() => sfxAudioSource.ForEach(player => player.Stop());

    public void PauseAllSfx() => sfxAudioSource.ForEach(player => player.Pause());

    public void ResumeAllSfx() => sfxAudioSource.ForEach(player => player.Resume());

    /// <summary>Has no effect: each effect is given its volume when it is played.</summary>
    public void SetSfxVolume(float volume) { }

    /// <summary>Has no effect: the resource cache already keeps the clips.</summary>
    public void PreloadClip(string soundHref) { }

    /// <inheritdoc cref="PreloadClip"/>
    public void ClearPreloadedClip() { }

    private static void Play(SoundPlayer player, AudioClip? clip, float volume)
    {
        player.Stop();
        player.Clip = clip;
        player.Volume = volume;
        player.Play();
    }

    private SoundPlayer? TakeNextPlayer()
    {
        // A screen may click before any game scene has started.
        if (sfxAudioSource.Count == 0)
            Init();
        if (muteSfx)
            return null;

        var player = sfxAudioSource[sfxIndex];
        sfxIndex = (sfxIndex + 1) % maxSfxCount;
        return player;
    }
}
