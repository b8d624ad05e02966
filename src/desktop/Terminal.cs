using Quorral.Engine.Storage;

namespace Quorral.Desktop;

/// <summary>How a program talks to whoever started it from a command line.</summary>
public static class Terminal
{
    /// <summary>Runs a program, turning a failure that its user can mend into one line and a non-zero exit code.</summary>
    public static int Run(string program, Func<int> main)
    {
        try
        {
            return main();
        }
        catch (Exception failure) when (failure is LaunchException or ContentException || SafeFile.IsFailure(failure))
        {
            Posix.WriteError($"{program}: {failure.Message}");
            return 1;
        }
    }

    public static void Print(LogLine line) =>
        Tell(
            line.Level == LogLevel.Exception
                ? $"{line.Level}: {line.Message}{Environment.NewLine}{line.StackTrace}"
                : $"{line.Level}: {line.Message}"
        );

    // A terminal that was closed takes the error stream with it; the game still closes as it should.
    private static void Tell(string text)
    {
        try
        {
            Console.Error.WriteLine(text);
        }
        catch (IOException) { }
    }
}
