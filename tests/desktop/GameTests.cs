using System.Diagnostics;
using System.Globalization;

namespace Quorral.Desktop.Tests;

/// <summary>The game itself in its window, played with the mouse alone as a new player would.</summary>
public sealed class GameTests
{
    // In window pixels from the top left at 540x960.
    private const string Agree = "370 665";
    private const string Track = "270 700";
    private const string NoThanks = "270 833";
    private const string NextStage = "270 780";
    private const string TownNextStage = "270 820";

    private const string PhaseChange = "[CHANGE INGAME PHASE] ";

    private readonly List<string> _log = [];

    [Fact]
    public void A_new_player_gets_from_the_loading_screen_through_a_stage_to_the_next_lobby()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = Launched.OwnWithLog(
            display.Name,
            "Quorral",
            ["--data-dir", folder.Path, "--size", "540x960", "--dev"]
        );

        Until(game, line => line.EndsWith("CALLBACK | ConsentForm.Load"), () => { });
        Thread.Sleep(1000);
        display.Do($"mousemove --window %1 {Agree} click 1");
        Until(game, IsPhase("LOBBY => LOBBY"), () => { });
        Until(game, line => line.Contains("[Varnwick.Loader.OnDestroy]", StringComparison.Ordinal), () => { });
        Thread.Sleep(1000);

        // Held down, the finger starts the run and then follows the first stage's good lines.
        display.Do($"mousemove --window %1 {Track} mousedown 1");
        var run = Stopwatch.StartNew();
        var end = Until(
            game,
            line => line.EndsWith("=> RESULT_DIA_CALCULATE") || line.EndsWith("=> IDLE_ENTER"),
            () => display.Do($"mousemove --window %1 {TrackX(run.Elapsed)} 700"),
            every: TimeSpan.FromMilliseconds(50)
        );
        display.Do("mouseup 1");
        Assert.Contains(_log, IsPhase("LOBBY => RUNNING"));
        Assert.Contains(_log, IsPhase("RUNNING => ENDGAME"));

        // A run that won the end game walks to the first building, builds it and moves on.
        if (end.EndsWith("IDLE_ENTER", StringComparison.Ordinal))
            Until(game, line => line.EndsWith("=> RESULT_DIA_CALCULATE"), () => WalkToTheFirstBuilding(display));

        var claim = Until(
            game,
            line => line.Contains("돈 들어온 값: "),
            () => display.Do($"mousemove --window %1 {NoThanks} click 1")
        );
        Assert.True(
            int.Parse(claim[(claim.LastIndexOf(": ", StringComparison.Ordinal) + 2)..], CultureInfo.InvariantCulture)
                > 0,
            claim
        );

        // The silhouette prize may come between the result and the next stage.
        Until(game, IsPhase("=> WAIT_FOR_NEXT_STAGE"), () => display.Do($"mousemove --window %1 {NextStage} click 1"));
        Until(game, IsPhase("LOBBY => LOBBY"), () => { });

        Assert.Single(_log, line => line.Contains("돈 들어온 값: "));
        Assert.DoesNotContain(_log, line => line.StartsWith("Error:", StringComparison.Ordinal));
    }

    // Where the first stage's better choices lie, by distance down the track, and how far a drag moves the hero.
    private static readonly (float Z, float X)[] Line =
    [
        (0, 0),
        (40, 0),
        (46, -2.6f),
        (80, -2.6f),
        (84, 2.5f),
        (100, 2.8f),
        (135, 3.2f),
        (160, 3.2f),
        (166, -2),
        (185, -2),
        (190, 0),
        (232, 0),
        (236, -2.6f),
        (272, -2.6f),
        (278, 2.5f),
        (300, 3),
        (342, 2.5f),
        (346, -2.5f),
        (390, -2),
        (396, 1.5f),
        (410, 0),
        (455, 0),
        (460, -2.6f),
        (490, -2.6f),
        (494, 2.6f),
        (526, 2.6f),
        (530, 0),
        (600, 0),
        (606, 2.5f),
        (640, 2.5f),
        (650, 0),
    ];
    private const float RunSpeed = 25;
    private const float PixelsPerUnit = 540f / 16;

    private static int TrackX(TimeSpan sinceStart)
    {
        var z = (float)sinceStart.TotalSeconds * RunSpeed;
        var x = Line[^1].X;
        for (var i = 1; i < Line.Length; i++)
            if (z <= Line[i].Z)
            {
                var (from, to) = (Line[i - 1], Line[i]);
                x = from.X + ((to.X - from.X) * (z - from.Z) / (to.Z - from.Z));
                break;
            }
        return 270 + (int)(PixelsPerUnit * x);
    }

    // The first building's footing lies up and to the left of where the hero comes into the town. Short steps, each
    // followed by a pause on the spot, so that the hero stands long enough to pay; then the button that appears.
    private static void WalkToTheFirstBuilding(VirtualDisplay display)
    {
        display.Do("mousemove --window %1 270 600 mousedown 1");
        Thread.Sleep(200);
        display.Do("mousemove --window %1 246 580");
        Thread.Sleep(250);
        display.Do("mouseup 1");
        Thread.Sleep(600);
        display.Do($"mousemove --window %1 {TownNextStage} click 1");
    }

    private static Predicate<string> IsPhase(string change) =>
        line => line.Contains(PhaseChange, StringComparison.Ordinal) && line.EndsWith(change, StringComparison.Ordinal);

    /// <summary>Reads the log until a line is found, acting every half second (or as asked) meanwhile.</summary>
    private string Until(Launched game, Predicate<string> found, Action act, TimeSpan? every = null)
    {
        var clock = Stopwatch.StartNew();
        var lastAct = TimeSpan.Zero;
        while (clock.Elapsed < TimeSpan.FromMinutes(2))
        {
            if (game.TryNextLine(TimeSpan.FromMilliseconds(every is null ? 100 : 10)) is { } line)
            {
                _log.Add(line);
                if (found(line))
                    return line;
            }

            if (clock.Elapsed - lastAct > (every ?? TimeSpan.FromMilliseconds(500)))
            {
                lastAct = clock.Elapsed;
                act();
            }
        }

        throw new TimeoutException($"Not reached; the log ends with:\n{string.Join('\n', _log.TakeLast(15))}");
    }
}
