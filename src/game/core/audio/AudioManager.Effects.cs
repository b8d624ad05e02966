/*
 * Plays effects on a fixed set of sources. A play by path goes through PlayCached, which finds the
 * clip and hands it to the keyed clip overload. There GetSource picks a source, the 3D option and
 * Play set it up, and Register gives back the handle.
 */
namespace Varnwick.Core.Audio;

// Sound effects. Each call answers an empty handle when nothing was played.
public sealed partial class AudioManager
{
    private readonly List<SoundPlayer> _sfxPool = [];
    private int _lastPlayedIndex = -1;

    public static AudioPlayInfo PlaySFX(
        string resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    ) => PlaySFX(null, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(
        object? key,
        string resourcePath,
        float volume,
        float pitch,
        bool loop,
        float delay,
        PlayOption3D option3D
    ) => Instance.PlayCached(resourcePath, clip => PlaySFX(key, clip, volume, pitch, loop, delay, option3D));

    public static AudioPlayInfo PlaySFX(
        AudioClip? clip,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    ) => PlaySFX(null, clip, volume, pitch, loop, delay, option3D);

    /// <summary>Plays a clip on the next idle source, filed under a key for <see cref="StopAudio_TargetKey"/>.</summary>
    public static AudioPlayInfo PlaySFX(
        object? key,
        AudioClip? clip,
        float volume,
        float pitch,
        bool loop,
        float delay,
        PlayOption3D option3D
    )
    {
        // A null clip is turned down before GetSource runs, so it neither moves the search
        // position nor logs a shortage.
        if (clip is null || Instance.GetSource() is not { } source)
            return default;
        (option3D == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option3D).ApplyTo(source);
        Play(source, clip, volume, pitch, loop, delay);
        // Comes after Play because the handle copies the clip and the loop flag from the source.
        return Instance.Register(key, source, delay);
    }

    private SoundPlayer? GetSource()
    {
        // The search begins one past the source used last and tries that one at the end: in a pool
        // of 64 with 63 used last, step 1 gives 64 % 64 = 0. The starting value of -1 leads to 0
        // as well, and an empty pool skips the loop and its division.
        for (var step = 1; step <= _sfxPool.Count; step++)
        {
            var index = (_lastPlayedIndex + step) % _sfxPool.Count;
            if (_sfxPool[index] is { IsDestroyed: false, IsPlaying: false } source)
            {
                _lastPlayedIndex = index;
                return source;
            }
        }
        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
