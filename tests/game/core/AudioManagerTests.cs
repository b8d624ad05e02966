/*
 * Checks the audio manager's effect sources, its stored and clamped options, its clip cache and
 * its playlists. The engine is given sixteen generated clips that fade within about a second, and
 * the tests run it past that time to let sounds end.
 */
using Quorral.Engine.Audio;
using Quorral.Engine.Storage;
using Varnwick.Core.Audio;

namespace Quorral.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestEngine _engine = new([
        .. Enumerable
            .Range(0, 16)
            .Select(i => ($"Clip{i}.yaml", "{ type: AudioClip, layers: [{ notes: [A4], decay: 1 }] }")),
    ]);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Effects_take_the_sources_in_turn_and_are_dropped_when_all_are_busy()
    {
        AudioManager.Init(3, 64, 32);
        var played = Enumerable.Range(0, 4).Select(_ => AudioManager.PlaySFX("Clip0")).ToList();

        Assert.Equal(["SFX_00", "SFX_01", "SFX_02", null], played.Select(info => info.Source?.Name));
        Assert.Contains("Need more SFX's Source", Assert.Single(_engine.Lines).Message);

        // This frees the only source, so Clip1 must take SFX_01. The old handle must not report
        // the new sound as its own.
        played[1].Stop();
        Assert.Equal("SFX_01", AudioManager.PlaySFX("Clip1").Source!.Name);
        Assert.False(played[1].IsPlaying);
        // After 1.1 s all sources are free again, yet the turn goes on to SFX_02 instead of
        // starting over at SFX_00.
        _engine.Run(1.1f);
        Assert.Equal("SFX_02", AudioManager.PlaySFX("Clip0").Source!.Name);
        Assert.Null(AudioManager.PlaySFX("Missing").Source);
    }

    [Fact]
    public void Sounds_stop_by_key_and_take_the_saved_mute_and_clamped_options()
    {
        Preferences.SetInt("IsMuteSFX", 1);
        var wild = PlayOption3D.GenerateDefaultOption() with { DopplerLevel = 9, Spread = 400 };
        var looping = AudioManager.PlaySFX("engine", "Clip0", 1, 1, true, 0, wild);
        var delayed = AudioManager.PlaySFX("Clip1", delay: 5);
        // Three seconds outlast the clip, so the first sound plays on only because it loops. The
        // other has not reached its delay of 5 s but already counts as playing.
        _engine.Run(3);

        Assert.Equal(
            (true, 5, 360, true),
            (looping.IsPlaying, looping.Source!.DopplerLevel, looping.Source.Spread, looping.Source.Mute)
        );
        Assert.Equal((1, 500), (delayed.Source!.DopplerLevel, delayed.Source.MaxDistance));
        AudioManager.StopAudio_TargetKey("engine");
        AudioManager.IsMuteSFX = false;
        Assert.Equal((false, true, false), (looping.IsPlaying, delayed.IsPlaying, delayed.Source.Mute));
    }

    [Fact]
    public void A_full_cache_keeps_the_playing_and_the_most_played_clips()
    {
        var cache = new CacheAudio(16, 8);
        var idle = new SceneObject("Idle").Add<SoundPlayer>();
        for (var i = 0; i < 15; i++)
        {
            var info = cache.GetClipInfo($"Clip{i}", preloadData: false)!;
            // Clip i is chained i times to a player that is not playing, which raises its play
            // count without marking it as in use.
            for (var plays = 0; plays < i; plays++)
                info.Chain(idle);
        }
        var playing = cache.GetClipInfo("Clip0", preloadData: false)!;
        playing.Chain(AudioManager.PlaySFX(playing.Clip).Source);

        // The sixteenth clip triggers the clearing, which leaves eight: the new one, Clip0 because
        // it is playing despite its low count, and the six most played, 9 to 14.
        cache.Cache("Clip15", preloadData: true);

        int[] kept = [0, 9, 10, 11, 12, 13, 14, 15];
        Assert.Equivalent(kept.Select(i => $"Clip{i}"), cache.Paths, strict: true);
    }

    [Theory]
    [InlineData(true, "Clip0")]
    [InlineData(false, null)]
    public void A_playlist_plays_the_tracks_it_can_find_in_order(bool loop, string? third)
    {
        var music = AudioManager.PlayBGMList(["Clip0", "", "Missing", "Clip1"], loop: loop).Source!;

        // The empty and the missing path are skipped. Each run of 1.2 s outlasts one clip, so the
        // third check sees either the first track again or silence.
        foreach (var expected in new[] { "Clip0", "Clip1", third })
        {
            Assert.Equal(expected, AudioManager.IsPlayingBGM ? music.Clip!.Name : null);
            _engine.Run(1.2f);
        }
        AudioManager.PlayBGM("Clip2", loop: false);
        _engine.Run(1.2f);
        Assert.False(AudioManager.IsPlayingBGM);
    }
}
