using Quorral.Engine.Storage;

namespace Quorral.Desktop;

/// <summary>How a program talks to whoever started it from a command line.</summary>
public static class Terminal
{
    /// <summary>Runs a program, turning a failure that its user can mend into one line and a non-zero exit code.</summary>
    public static int Run(string program, Func<int> main)
    {
        StandardStreams.Claim();
        try
        {
            return main();
        }
        catch (Exception failure) when (failure is LaunchException or ContentException || SafeFile.IsFailure(failure))
        {
            StandardStreams.WriteError($"{program}: {failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Prints a line of the log. A terminal that was closed takes the error stream with it; the game still closes as it
    /// should.
    /// </summary>
    public static void Print(LogLine line) =>
        StandardStreams.WriteError(
            line.Level == LogLevel.Exception
                ? $"{line.Level}: {line.Message}{Environment.NewLine}{line.StackTrace}"
                : $"{line.Level}: {line.Message}"
        );
}
