using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorral.Desktop.Tests;

/// <summary>Games that share a display with other windows, and that lose their window or the display itself.</summary>
public sealed class SharedDisplayTests
{
    private const string SessionRecord = "session_data.json";

    // In window pixels from the top left at 540x960.
    private const string Agree = "370 665";
    private const string Road = "270 300";

    // Across the road, where the lobby's hand sweeps and the hero runs, in screen pixels of the first window.
    private const int LineY = 700;
    private const int LineStep = 10;
    private const int FirstWidth = 540;

    // A wide window puts the picture in its middle and bars at its sides.
    private const int WideWidth = 1000;
    private const int WideHeight = 640;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // A second game that opens moments later takes the focus from the first while it starts, which no window manager
    // hands back here. Each must still reach its lobby, and each must close with its save, not end at the library's
    // first error, when its window is destroyed from outside or its display goes away.
    [Fact]
    public void Two_games_opened_together_reach_their_lobbies_and_close_with_their_saves_as_their_window_or_display_goes()
    {
        using var display = new VirtualDisplay();
        using var firstFolder = new TempFolder();
        using var secondFolder = new TempFolder();
        using var first = Launch(display, firstFolder);
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
        using var second = Launch(display, secondFolder);
        display.Do(first, "windowmove %1 0 0");
        display.Do(second, $"windowmove %1 {WideWidth} 0");
        foreach (var game in (Launched[])[first, second])
            ReadUntil(game, line => line.EndsWith("CALLBACK | ConsentForm.Load", StringComparison.Ordinal));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        foreach (var game in (Launched[])[first, second])
        {
            display.Do(game, $"mousemove --window %1 {Agree} click 1");
            ReadUntil(game, line => line.EndsWith("[CHANGE INGAME PHASE] LOBBY => LOBBY", StringComparison.Ordinal));
            // The lobby shows once the loading screen has gone from above it.
            ReadUntil(game, line => line.Contains("[Varnwick.Loader.OnDestroy]", StringComparison.Ordinal));
        }

        var secondEnd = SessionEnd(secondFolder);
        display.Do(second, "windowclose %1");
        Assert.Equal(0, second.WaitForExit().ExitCode);
        Assert.True(SessionEnd(secondFolder) > secondEnd, "The game whose window was destroyed did not save its close");

        // The focus went to the second and no window manager hands it back: a press in the first must bring it back
        // from its pause, here into a run, where its picture stood still before.
        var still = Line(display);
        display.Do(first, $"mousemove --window %1 {Road} click 1");
        Assert.True(Eventually(() => !Line(display).SequenceEqual(still)), "The first game stood still once pressed");

        // Made wide, the first draws a frame at its new size, bars and all.
        display.Do(first, $"windowsize %1 {WideWidth} {WideHeight}");
        var (bar, middle) = ((5, WideHeight / 2), (WideWidth / 2, WideHeight / 2));
        Assert.True(Eventually(() => display.ColourAt(bar.Item1, bar.Item2) == Rgb(GlWindow.Bars)), "No bars drawn");
        Assert.NotEqual(Rgb(GlWindow.Bars), display.ColourAt(middle.Item1, middle.Item2));

        var firstEnd = SessionEnd(firstFolder);
        display.Lose();
        Assert.Equal(0, first.WaitForExit().ExitCode);
        Assert.True(SessionEnd(firstFolder) > firstEnd, "The game whose display went away did not save its close");
    }

    private static Launched Launch(VirtualDisplay display, TempFolder folder) =>
        Launched.OwnWithLog(display.Name, "Quorral", "--data-dir", folder.Path, "--size", "540x960", "--dev");

    private static void ReadUntil(Launched game, Predicate<string> found)
    {
        while (!found(game.NextLine())) { }
    }

    private static bool Eventually(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(100))
        {
            if (condition())
                return true;
        }
        return false;
    }

    private static int[] Line(VirtualDisplay display) =>
        [.. Enumerable.Range(0, FirstWidth / LineStep).Select(step => display.ColourAt(step * LineStep, LineY))];

    private static DateTimeOffset SessionEnd(TempFolder folder)
    {
        var session = JsonNode.Parse(File.ReadAllText(folder[SessionRecord]))!;
        return DateTimeOffset.Parse(session["lastSessionEndTime"]!.GetValue<string>(), CultureInfo.InvariantCulture);
    }

    private static int Rgb(Color colour) => (Byte(colour.R) << 16) | (Byte(colour.G) << 8) | Byte(colour.B);

    private static int Byte(float channel) => (int)MathF.Round(channel * byte.MaxValue);
}
