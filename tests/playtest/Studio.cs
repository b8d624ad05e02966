/*
 * Builds a TestEngine for code that wants a scene without launching the game: Start widens the
 * default options with the test content, two assemblies and a log listener, and passes on any
 * extra files.
 */
using System.Reflection;

namespace Quorral.Playtest;

/// <summary>Starts the engine on the game's content and the tests' own, without starting the game.</summary>
internal static class Studio
{
    public static readonly PixelSize Portrait = new(540, 960);

    public static TestEngine Start(string? language, params (string Path, string Text)[] files) =>
        new(
            options =>
                options with
                {
                    ContentFolders = [.. options.ContentFolders, Path.Combine(Repository.Root, "tests", "content")],
                    Assemblies =
                    [
                        .. options.Assemblies,
                        Assembly.Load("Quorral.Platform"),
                        Assembly.Load("Quorral.Game"),
                    ],
                    Device = language is null ? options.Device : options.Device with { Language = language },
                    LogListener = options.LogListener + PrintProblem,
                },
            files
        );

    /// <summary>
    /// Added to the existing listener rather than put in its place, so both hear a line; Info and
    /// lower levels print nothing.
    /// </summary>
    private static void PrintProblem(LogLine line)
    {
        if (line.Level > LogLevel.Info)
            Terminal.Print(line);
    }
}
