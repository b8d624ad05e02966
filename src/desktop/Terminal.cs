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

    public static void Print(LogLine line)
    {
        Console.Error.WriteLine($"{line.Level}: {line.Message}");
        if (line.Level == LogLevel.Exception)
            Console.Error.WriteLine(line.StackTrace);
    }
}
