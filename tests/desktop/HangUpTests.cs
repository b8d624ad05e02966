using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quorral.Desktop.Tests;

public sealed class HangUpTests
{
    private const string SessionRecord = "session_data.json";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A closed terminal hangs up on what it started; the game must close as from its window, saving as it goes.
    [Fact]
    public void A_hang_up_closes_the_game_as_its_window_does_with_the_last_save()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Signals by name are sent on Unix; Linux is what runs this");
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = Launched.Own(display.Name, "Quorral", "--data-dir", folder.Path);
        // The record of the session is written once the game has started, its end then being its start.
        var clock = Stopwatch.StartNew();
        while (!File.Exists(folder[SessionRecord]))
        {
            Assert.True(clock.Elapsed < Patience, "The game never began a session");
            Thread.Sleep(100);
        }

        game.Signal("HUP");

        Assert.Equal(0, game.WaitForExit().ExitCode);
        var session = JsonNode.Parse(File.ReadAllText(folder[SessionRecord]))!;
        var (start, end) = (Time(session["sessionStartTime"]), Time(session["lastSessionEndTime"]));
        Assert.True(end > start, $"The session that began at {start} was not closed: it still ends at {end}");
    }

    private static DateTimeOffset Time(JsonNode? node) =>
        DateTimeOffset.Parse(node!.GetValue<string>(), System.Globalization.CultureInfo.InvariantCulture);
}
