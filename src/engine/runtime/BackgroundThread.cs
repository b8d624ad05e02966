namespace Quorral.Engine;

/// <summary>
/// Starts the threads of the game's own work. The system may refuse one, as under a low limit on a user's processes,
/// and that is told in one line rather than thrown where the work was asked for.
/// </summary>
public static class BackgroundThread
{
    /// <summary>The running thread; null, with the refusal logged, when the system would start no more.</summary>
    public static Thread? TryStart(string name, Action work)
    {
        var thread = new Thread(() => work()) { IsBackground = true, Name = name };
        try
        {
            thread.Start();
            return thread;
        }
        // What the runtime throws when the system has no thread to give.
        catch (OutOfMemoryException)
        {
            Log.Error(
                $"[{name}] is left undone: the system would start no more threads, as when it allows this user too few processes (ulimit -u)."
            );
            return null;
        }
    }
}
