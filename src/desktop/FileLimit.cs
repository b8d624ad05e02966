namespace Quorral.Desktop;

/// <summary>
/// The number of files that the system lets the game hold open at once. Past it the runtime fails wherever the next
/// file happens to be opened, so a launch that could not go far is turned away before the window.
/// </summary>
internal static class FileLimit
{
    /// <summary>
    /// What the game asks for. A play of the lobby, two stages and their results holds about 155 at its peak, nearly
    /// all of them the loaded assemblies; the rest leaves room for a real sound device and graphics driver.
    /// </summary>
    public const int Needed = 256;

    /// <summary>Throws a <see cref="LaunchException"/> when fewer than <see cref="Needed"/> files may be open.</summary>
    public static void Check()
    {
        // On Linux the runtime raises the soft limit to the hard one as it starts, so the soft one is what the game
        // gets. Windows has no such limit that a game would meet.
        if (Posix.OpenFilesAllowed() is { } allowed && allowed < Needed)
            throw new LaunchException(
                $"only {allowed} files may be open at once, and the game needs {Needed}; raise the limit, as with ulimit -n {Needed}"
            );
    }
}
