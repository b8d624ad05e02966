/*
 * Checks synthesized sounds, the clock that playing follows, and the mixer's output, all without a
 * sound card. Tests that listen call Attach for a mixer, start players made by NewPlayer, and take
 * samples with Pull, which moves the mixer on by the time asked for. Peak and LargestStep then
 * measure loudness and clicks. Tests of timing alone attach no mixer and move the engine's clock
 * instead.
 */
using Quorral.Engine.Audio;

namespace Quorral.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// The most that neighbouring samples of the plain tone may differ by; a larger jump counts as
    /// a click.
    /// </summary>
    private const float QuietStep = 0.06f;

    /// <summary>
    /// Attack, hold and decay add up to exactly 1 s, on which the durations in the tests rest.
    /// </summary>
    private static readonly (string, string) Tone = (
        "Tone.yaml",
        "{ type: AudioClip, peak: 0.9, layers: [{ notes: [A4], attack: 0.01, hold: 0.89, decay: 0.1 }] }"
    );

    [Fact]
    public async Task Every_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends()
    {
        using var engine = new TestEngine();
        var clips = Resources
            .Paths.Where(path => path.StartsWith("Sounds/", StringComparison.Ordinal))
            .Select(Resources.Require<AudioClip>)
            .ToList();
        // Assert.All passes on an empty list, so a wrong path would otherwise go unnoticed.
        Assert.NotEmpty(clips);

        var sounds = await Task.WhenAll(clips.Select(clip => clip.Synthesize()));
        Assert.All(
            clips.Zip(sounds),
            pair =>
            {
                var (clip, samples) = pair;
                Assert.True(samples.All(float.IsFinite) && Peak(samples) is > 0.2f and < 0.99f, $"{clip}: peak");
                Assert.True(Peak(samples.AsSpan(..3)) < 0.01f, $"{clip}: clicks as it starts");
                // The last hundredth of a second must be all but silent, or the sound ends in a
                // click.
                Assert.True(Peak(samples.AsSpan(^(Mixer.SampleRate / 100)..)) < 0.01f, $"{clip}: is cut off");
                Assert.True(MathF.Abs(samples.Average()) < 0.005f, $"{clip}: off centre");
            }
        );
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(2, 0.5f, 1)]
    public void Playing_follows_the_clock_without_a_device_whatever_the_time_scale(
        float pitch,
        float delay,
        float lasts
    )
    {
        using var engine = new TestEngine(Tone);
        var player = NewPlayer();
        player.Pitch = pitch;
        // Were sounds to follow game time, this would stretch the 1 s tone to 5 s.
        Clock.TimeScale = 0.2f;

        player.Play(delay);
        // Stops 0.05 s before the end. The pauses of the listener and of the player, 3 s each,
        // must use up none of that rest, and the last 0.1 s then runs past it. Pitch 2 halves the
        // tone but not the delay: 0.5 + 0.5 = 1.
        engine.Run(lasts - 0.05f);
        SoundListener.Paused = true;
        engine.Run(3);
        SoundListener.Paused = false;
        player.Pause();
        engine.Run(3);
        player.Play();
        Assert.True(player.IsPlaying);

        engine.Run(0.1f);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public async Task A_note_sounds_at_its_pitch_and_loops()
    {
        using var engine = new TestEngine(Tone);
        var mixer = await Attach(engine);
        var player = NewPlayer();
        (player.Pitch, player.Loop) = (2, true);
        player.Play();

        // At pitch 2 a lap takes 0.5 s, so 1.1 s leads into the third lap, and the next 0.25 s
        // lies within its steady part.
        Pull(mixer, 1.1f);
        var left = Pull(mixer, 0.25f);
        // Each period crosses zero upwards once: A4 is 440 Hz, doubled to 880, and 880 * 0.25 =
        // 220. One more or less depends on where the cut falls.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 219, 221);
    }

    [Fact]
    public async Task More_sounds_than_voices_at_once_stay_under_full_scale_without_distortion()
    {
        using var engine = new TestEngine(Tone);
        var mixer = await Attach(engine);
        for (var i = 0; i < Mixer.VoiceCount + 10; i++)
            NewPlayer().Play();

        var left = Pull(mixer, 0.5f);
        // Each tone alone peaks at 0.9, so a plain sum would be far over 1. Cutting that sum off
        // flat would leave steep flanks, which the next check would catch.
        Assert.InRange(Peak(left), 0.9f, 0.96f);
        Assert.InRange(LargestStep(left), 0, QuietStep * 1.2f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("listener")]
    [InlineData("covered")]
    public async Task Silencing_a_sound_fades_it_without_a_click(string way)
    {
        using var engine = new TestEngine(Tone);
        var mixer = await Attach(engine);
        var player = NewPlayer();
        player.Play();
        // 0.105 s is 46.2 periods of 440 Hz, so the sound is cut within a wave and not at the end
        // of one, where a click could go unheard.
        var before = Pull(mixer, 0.105f);

        player.Enabled = way != "stop";
        player.Mute = way == "mute";
        SoundListener.Paused = way == "listener";
        engine.Runtime.IsCovered = way == "covered";

        // Both stretches are joined so that the step across the seam counts too. The lower bound
        // proves that there was a sound to silence.
        Assert.InRange(LargestStep([.. before, .. Pull(mixer, 0.02f)]), 0.01f, QuietStep);
        Assert.Equal(0, Peak(Pull(mixer, 0.1f)));
    }

    [Fact]
    public async Task A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        using var engine = new TestEngine(Tone);
        var mixer = await Attach(engine);
        var player = NewPlayer();
        player.SpatialBlend = 1;
        player.Transform.Position = new Vector3(4, 0, 0);
        player.Play();

        Assert.Equal(0, Peak(Pull(mixer, 0.1f)));
        // Straight to the right at a distance of 4, the tone keeps a quarter of its peak, 0.225,
        // in the right channel and nothing in the left.
        Assert.Equal(0.9f / 4, Peak(Pull(mixer, 0.1f, channel: 1)), 0.02f);
    }

    [Theory]
    [InlineData("{ notes: [H4] }", "a note such as")]
    [InlineData("{ wave: Saw }", "expected notes")]
    [InlineData("{ wave: Noise, filter: { hz: [0] } }", "cut-offs")]
    public void A_mistake_in_a_recipe_names_its_line(string layer, string expected)
    {
        // The layer stands on the third line of the recipe, the line that the message must name.
        using var engine = new TestEngine(("Bad.yaml", $"type: AudioClip\nlayers:\n  - {layer}"));

        var mistake = Assert.Throws<ContentException>(() => Resources.Require<AudioClip>("Bad"));
        Assert.Contains("Bad.yaml:3", mistake.Message);
        Assert.Contains(expected, mistake.Message);
    }

    private static SoundPlayer NewPlayer()
    {
        var player = new SceneObject("Sound").Add<SoundPlayer>();
        player.Clip = Resources.Require<AudioClip>("Tone");
        return player;
    }

    private static async Task<Mixer> Attach(TestEngine engine)
    {
        var mixer = engine.Runtime.Audio.AttachDevice();
        // Waits for the samples, so that the tone is ready before a test first pulls.
        await Resources.Require<AudioClip>("Tone").Synthesize();
        return mixer;
    }

    /// <summary>
    /// Samples of the channels alternate in the output, and one channel is picked out of it. The
    /// mixer moves on for all channels, so a second call returns the stretch after the first, even
    /// for another channel.
    /// </summary>
    private static float[] Pull(Mixer mixer, float seconds, int channel = 0)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return [.. output.Where((_, index) => index % Mixer.Channels == channel)];
    }

    private static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(MathF.Abs);

    /// <summary>
    /// Pairs each sample with the next; it needs at least two, as Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
