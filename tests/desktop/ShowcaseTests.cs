/*
 * Plays the same short scene several times, with and without a graphics device, and compares what
 * is left at the end. Play starts a fresh engine from a seed, feeds it fixed pointer events and
 * writes clicks, random states, slider values, particles and transforms into a list of strings.
 * The lists are compared in order, so a difference in the sequence of clicks or objects counts as
 * well as one in a value.
 */
using Quorral.Engine.Particles;
using Quorral.Engine.UI;

namespace Quorral.Desktop.Tests;

public sealed class ShowcaseTests
{
    // The showcase's slider and button, in pixels from the bottom left of a 720x1280 screen.
    private static readonly Vector2 OnSlider = new(200, 173);
    /// <summary>
    /// The drag ends beyond the slider's end, so the value must stop at its maximum, which the test
    /// looks for as "Volume 1".
    /// </summary>
    private static readonly Vector2 PastSliderEnd = new(700, 173);
    private static readonly Vector2 OnButton = new(360, 78);

    [Fact]
    public void TheSameSeedAndInputEndInTheSameStateDrawnOrNot()
    {
        using var window = GlWindow.OpenHidden();

        var unseen = Play(device: null, seed: 3);
        Assert.Equal(unseen, Play(window.Device, seed: 3));
        // Without this, a device that drew nothing would make the comparison above pass for the
        // wrong reason.
        Assert.True(window.Device.Statistics.Triangles > 0);
        Assert.Contains("Volume 1", unseen);
        Assert.Contains("clicked", unseen);
        // Another seed must give another state, or the comparison could not notice randomness at
        // all.
        Assert.NotEqual(unseen, Play(device: null, seed: 4));
    }

    /// <summary>Where everything ended up, with the state of every random generator and of the interface.</summary>
    private static List<string> Play(IGraphicsDevice? device, int seed)
    {
        var testContent = Path.Combine(Repository.Root, "tests", "content");
        using var engine = new TestEngine(options =>
            options with
            {
                ContentFolders = [Repository.Content, testContent],
                Seed = seed,
            }
        );
        engine.FramesPerSecond = 20;
        engine.Runtime.Rendering.Device = device;
        Screen.Resize(720, 1280);
        Scenes.Load("Showcase");
        // The scene gets four frames, 0.2 seconds at 20 a second, before the buttons are looked up
        // and the input begins.
        engine.Step(4);

        List<string> state = [];
        Scenes.FindAll<Button>().ForEach(button => button.Clicked.Add(() => state.Add("clicked")));
        Input.Enqueue(new InputEvent(InputKind.PointerDown, OnSlider));
        engine.Step();
        Input.Enqueue(new InputEvent(InputKind.PointerMove, PastSliderEnd));
        // Press and move are handled in separate frames, as in a real drag; the release and the
        // whole click on the button then share one.
        engine.Step();
        Input.Enqueue(new InputEvent(InputKind.PointerUp, PastSliderEnd));
        Input.Enqueue(new InputEvent(InputKind.PointerDown, OnButton));
        Input.Enqueue(new InputEvent(InputKind.PointerUp, OnButton));
        // A seeded draw, so that the shared generator's state shows in what is compared.
        state.Add($"draw {Rng.Range(0, 1000)}");
        engine.Run(seconds: 1);

        Assert.Empty(engine.Errors);
        state.Add($"random {Rng.State} {engine.Runtime.CosmeticRandom.State}");
        state.AddRange(Scenes.FindAll<Slider>().Select(slider => $"{slider.Name} {slider.Value}"));
        foreach (var emitter in Scenes.FindAll<ParticleEmitter>())
        foreach (var particle in emitter.Particles)
            state.Add($"particle {particle.Position}");
        state.AddRange(Scenes.FindAll<Transform>().Select(transform => $"{transform.Name} {transform.LocalToWorld}"));
        return state;
    }
}
