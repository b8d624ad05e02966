/*
 * Opens a window and a test engine, loads the named scene and steps once, then hooks printers onto
 * its buttons, sliders, lists and pause signal before the game loop takes over. The hooking
 * happens once, so elements created later are not reported. The exit code is 1 if the engine
 * recorded an error.
 */
using Quorral.Engine.UI;

namespace Quorral.Playtest;

/// <summary>Plays one scene in the real window, without the game around it, and prints what reaches it.</summary>
internal sealed class WindowVerb : IVerb
{
    private const string CloseButton = "Close";

    public string Name => "window";

    public string Usage =>
        """
            SCENE [--size WxH]
                Opens a scene, such as Showcase, in a window, and prints its clicks, drags, sizes and pauses, and
                where its lists come to rest. A button called Close closes the screen that it is on.
            """;

    public int Run(Arguments arguments)
    {
        var size = arguments.TakeSize("--size") ?? Studio.Portrait;
        var scene = arguments.TakeRest(least: 1, most: 1)[0];
        using var window = GlWindow.Open(size);
        using var engine = Studio.Start(language: null);
        Scenes.Load(scene);
        engine.Step();
        Report(engine.Runtime);
        new GameLoop(window, engine.Runtime).Run();
        return engine.Errors.Count == 0 ? 0 : 1;
    }

    private static void Report(Runtime runtime)
    {
        foreach (var button in Scenes.FindAll<Button>())
        {
            button.Clicked.Add(() => Print($"clicked {button.Name}"));
            if (button.Name == CloseButton)
                button.Clicked.Add(() => button.GetInParents<Canvas>()!.Owner.SetActive(false));
        }
        foreach (var slider in Scenes.FindAll<Slider>())
            slider.Changed.Add(value => Print($"dragged {slider.Name} to {value:0.0}"));
        runtime.PauseChanged.Add(paused => Print($"{(paused ? "paused" : "resumed")}"));

        // The scroll handler reads the variable moved, not one fixed set, so after the swap below
        // it fills the other one. A list that scrolls before drawing 1 is in moving at drawing 2;
        // if it has not scrolled again by then, its rest is printed once.
        var moving = new HashSet<ScrollView>();
        var moved = new HashSet<ScrollView>();
        foreach (var list in Scenes.FindAll<ScrollView>())
            list.Scrolled.Add(_ => moved.Add(list));

        var drawn = Vector2.Zero;
        runtime.Rendering.DrawingOverlay += _ =>
        {
            // A list that moved in the frame before, but not in this one, has come to rest.
            foreach (var list in moving.Except(moved))
                Print($"{list.Name} rests at {MathF.Round(list.NormalizedPosition.Y, 2) + 0f:0.00}");
            (moving, moved) = (moved, moving);
            moved.Clear();
            if (drawn != Screen.Size)
                Print($"drawing {Screen.Width}x{Screen.Height}");
            drawn = Screen.Size;
        };
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until here, so 0.5 prints with a point
    /// under any culture.
    /// </summary>
    private static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));
}
