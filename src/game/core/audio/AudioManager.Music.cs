/*
 * Plays music through the one source _bgm, so a new track or list replaces the one before. Play
 * starts a single track directly, while a list is run by the routine Co_PlayList, held in
 * _playlist, which waits for each track to end before it starts the next.
 */
namespace Varnwick.Core.Audio;

// Music and playlists. A track always starts from its beginning, whatever "force" says.
public sealed partial class AudioManager
{
    private SoundPlayer _bgm = null!;
    private Routine? _playlist;

    public static bool IsPlayingBGM => Instance._bgm is { IsDestroyed: false, IsPlaying: true };

    public static AudioPlayInfo PlayBGM(
        string resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = true,
        float delay = 0,
        bool force = false
    ) => Instance.PlayCached(resourcePath, clip => PlayBGM(clip, volume, pitch, loop, delay, force));

    public static AudioPlayInfo PlayBGM(
        AudioClip? clip,
        float volume = 1,
        float pitch = 1,
        bool loop = true,
        float delay = 0,
        bool force = false
    )
    {
        // Runs before the null check, so a path without a clip silences the current music too. A
        // list left running would take the source back after this track.
        StopBGMList();
        if (clip is null)
            return default;
        Play(Instance._bgm, clip, volume, pitch, loop, delay);
        return Instance.Register(null, Instance._bgm, delay);
    }

    /// <summary>Plays tracks one after another; the handle describes the first.</summary>
    public static AudioPlayInfo PlayBGMList(
        IEnumerable<string?> resourcePaths,
        float volume = 1,
        float pitch = 1,
        bool loop = true
    )
    {
        var manager = Instance;
        manager.SwapCoroutine(ref manager._playlist, manager.Co_PlayList(resourcePaths, volume, pitch, loop));
        return manager.Register(null, manager._bgm, 0);
    }

    public static void StopBGMList()
    {
        // The routine goes first: if it outlived the stop, it would take the silence for the end
        // of a track and play the next.
        Instance.ReleaseCoroutine(ref Instance._playlist);
        Instance._bgm.Stop();
    }

    private IEnumerator Co_PlayList(IEnumerable<string?> paths, float volume, float pitch, bool loop)
    {
        // Paths are looked up once, up front, and empty or unknown ones drop out. With no track
        // left, the loop's test fails before "% tracks.Length" could divide by zero.
        var tracks = paths
            .Select(path => string.IsNullOrEmpty(path) ? null : _cachedAudio.GetClipInfo(path, false)?.Clip)
            .OfType<AudioClip>()
            .ToArray();

        // Every track that is left can be played, so only losing the music source ends a looping list.
        for (var i = 0; i < tracks.Length && _bgm.Exists(); i = loop ? (i + 1) % tracks.Length : i + 1)
        {
            Play(_bgm, tracks[i], volume, pitch, loop: false, delay: 0);
            while (_bgm.IsPlaying)
                yield return null;
            // Gives up a frame even when a track never starts to play, so a looping list cannot
            // spin within one frame.
            yield return null;
        }
    }
}
