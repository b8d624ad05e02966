using System.Runtime.InteropServices;
using Quorral.Engine.Storage;

namespace Quorral.Desktop.Tests;

/// <summary>What a signal's deadline does once a stuck loop has not closed the game in time.</summary>
public sealed class SignalDeadlineTests
{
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
