using System.Text;

namespace Quorral.Desktop;

/// <summary>
/// The standard streams as the program was given them. One that was closed is filled with the null device, so that
/// no file the game opens later takes its number and gets what is written to the stream; the game's lines then go to
/// its terminal, if it has one.
/// </summary>
internal static class StandardStreams
{
    private const int Input = 0;
    private const int Output = 1;
    private const int Error = 2;

    private static readonly Lock Gate = new();
    private static int? _errors;

    /// <summary>
    /// Fills the closed ones, and picks where the error lines go. Before anything else: the runtime itself may have
    /// taken the number of a closed one already, for a pipe of its own that must not be written to.
    /// </summary>
    public static void Claim()
    {
        lock (Gate)
        {
            if (_errors is not null || OperatingSystem.IsWindows())
                return;
            var errorsGiven = Posix.IsInherited(Error);
            foreach (var stream in (int[])[Input, Output, Error])
            {
                if (!Posix.IsOpen(stream))
                    Posix.OpenNull();
            }
            _errors = errorsGiven ? Error : Posix.OpenTerminal();
        }
    }

    /// <summary>Writes a line where the error lines go; nothing where they go nowhere.</summary>
    public static void WriteError(string line)
    {
        if (OperatingSystem.IsWindows())
        {
            WriteToConsole(line);
            return;
        }
        Claim();
        if (_errors is { } handle and not Posix.NoHandle)
            Posix.WriteAll(handle, Encoding.UTF8.GetBytes(line + "\n"));
    }

    // A console that was closed takes the lines with it; the game goes on.
    private static void WriteToConsole(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException) { }
    }
}
