using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorral.Engine.Storage;

namespace Quorral.Desktop.Tests;

/// <summary>What a signal's deadline does once a stuck loop has not closed the game in time.</summary>
public sealed class SignalDeadlineTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A frozen display stops the game in the middle of its frame, where it never reads the close that the signal asks.
    [Fact]
    public void A_game_that_is_stuck_ends_itself_once_the_deadline_has_passed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Signals by name are sent on Unix; Linux is what runs this");
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = Launched.Own(display.Name, "Quorral", "--data-dir", folder.Path);
        var clock = Stopwatch.StartNew();
        while (!File.Exists(folder["session_data.json"]))
        {
            Assert.True(clock.Elapsed < Patience, "The game never began a session");
            Thread.Sleep(100);
        }
        display.Freeze();

        clock.Restart();
        game.Signal("TERM");

        // As long again for the end, which only lands the refused writes, on a busy machine.
        var (exitCode, _) = game.WaitForExit(WindowEvents.CloseDeadline * 2);
        Assert.True(
            clock.Elapsed >= WindowEvents.CloseDeadline,
            $"It ended after {clock.Elapsed}, before the deadline"
        );
        Assert.Equal(143, exitCode);
    }

    [Theory]
    [InlineData(PosixSignal.SIGHUP, 129)]
    [InlineData(PosixSignal.SIGINT, 130)]
    [InlineData(PosixSignal.SIGTERM, 143)]
    public void It_lands_the_refused_writes_and_then_ends_with_the_shells_code_for_the_signal(
        PosixSignal signal,
        int expected
    )
    {
        using var folder = new TempFolder();
        var save = folder["save"];
        // A folder at the save's name refuses the write, which waits for it to be moved away.
        Directory.CreateDirectory(save);
        Assert.Throws<IOException>(() => SafeFile.Write(save, "earned"));
        Directory.Delete(save);

        var (exitCode, landed) = (0, "");
        WindowEvents.End(signal, code => (exitCode, landed) = (code, File.ReadAllText(save)));

        Assert.Equal(expected, exitCode);
        Assert.Equal("earned", landed);
    }
}
