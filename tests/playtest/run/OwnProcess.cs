using System.Diagnostics;

namespace Quorral.Playtest;

/// <summary>
/// This tool again, in a process of its own. The game keeps process-wide state, so a process launches it only once,
/// and a new one starts cold and counts only its own memory.
/// </summary>
internal static class OwnProcess
{
    // Through its own launcher, as the game is started, rather than through the SDK's.
    private static string Launcher =>
        Path.ChangeExtension(typeof(OwnProcess).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);

    public static Process Start(IEnumerable<string> arguments, bool readsOutput = false)
    {
        var start = new ProcessStartInfo(Launcher, arguments)
        {
            RedirectStandardOutput = readsOutput,
            UseShellExecute = false,
        };
        return Process.Start(start)!;
    }
}
