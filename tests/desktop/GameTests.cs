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

        // Held down, the finger starts the run. Held still, it runs the first stage's middle, which ends at the end
        // game's guards: a hand that steers from side to side at the window's pace may beat them all and reach the
        // town, which a first visit leaves only by building.
        display.Do($"mousemove --window %1 {Track} mousedown 1");
        var end = Until(
            game,
            line => line.EndsWith("=> RESULT_DIA_CALCULATE") || line.EndsWith("=> IDLE_ENTER"),
            () => { }
        );
        display.Do("mouseup 1");
        Assert.Contains(_log, IsPhase("LOBBY => RUNNING"));
        Assert.Contains(_log, IsPhase("RUNNING => ENDGAME"));
        Assert.False(end.EndsWith("IDLE_ENTER"), "The first stage was meant to end at the end game's enemies");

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

        // The claim measures the deepest folder by these names, so a store it does not know of could be too long.
        var made = Directory.GetFiles(folder.Path).Select(path => Path.GetFileName(path));
        Assert.Empty(made.Except(SaveNames.All));
    }

    private static Predicate<string> IsPhase(string change) =>
        line => line.Contains(PhaseChange, StringComparison.Ordinal) && line.EndsWith(change, StringComparison.Ordinal);

    /// <summary>Reads the log until a line is found, acting every half second meanwhile.</summary>
    private string Until(Launched game, Predicate<string> found, Action act)
    {
        var clock = Stopwatch.StartNew();
        var lastAct = TimeSpan.Zero;
        while (clock.Elapsed < TimeSpan.FromMinutes(2))
        {
            if (game.TryNextLine(TimeSpan.FromMilliseconds(100)) is { } line)
            {
                _log.Add(line);
                if (found(line))
                    return line;
            }

            if (clock.Elapsed - lastAct > TimeSpan.FromMilliseconds(500))
            {
                lastAct = clock.Elapsed;
                act();
            }
        }

        throw new TimeoutException($"Not reached; the log ends with:\n{string.Join('\n', _log.TakeLast(15))}");
    }
}
