namespace Quorral.Desktop;

/// <summary>
/// The number of processes and threads that the system lets the player run at once. Past it the runtime ends the
/// process wherever the next thread happens to be asked for, so a launch that could not go far is turned away first.
/// </summary>
internal static class ThreadLimit
{
    /// <summary>
    /// What the game asks for. A play holds about 60 threads on a machine of 16 processors, most of them the graphics
    /// driver's, which grow with the processors; the rest leaves room for them and for the player's other programs.
    /// </summary>
    public const int Needed = 256;

    /// <summary>Throws a <see cref="LaunchException"/> when fewer than <see cref="Needed"/> may run.</summary>
    public static void Check()
    {
        if (Posix.ProcessesAllowed() is { } allowed && allowed < Needed)
            throw new LaunchException(
                $"only {allowed} processes and threads may run at once for this user, and the game needs {Needed}; raise the limit, as with ulimit -u {Needed}"
            );
    }
}
