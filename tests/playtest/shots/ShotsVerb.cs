/*
 * Takes one group's pictures in this process, or starts a process for each group. Without --only,
 * Run calls the same verb again for every group with --only set, one after another, and returns 1
 * if any child failed. With --only, it hands the chosen group a Shoot and returns 1 if an error
 * line was logged meanwhile.
 */
namespace Quorral.Playtest;

/// <summary>Writes every group's pictures into a folder.</summary>
internal sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage =>
        $"""
            DIR [--language CODE] [--only NAME]
                Writes pictures of the game. NAME is one of: {GroupNames}.
            """;

    private static string GroupNames => string.Join(", ", Program.Every<IShotGroup>().Select(group => group.Name));

    public int Run(Arguments arguments)
    {
        var language = arguments.TakeOption("--language");
        var only = arguments.TakeOption("--only");
        var folder = arguments.TakeRest(least: 1, most: 1)[0];
        var groups = Program.Every<IShotGroup>();
        // Count goes through the whole list, so a group that fails does not keep the later ones
        // from running, as a short-circuiting Any would.
        if (only is null)
            return groups.Count(group => !TakeInOwnProcess(group, folder, language)) == 0 ? 0 : 1;

        var chosen =
            groups.Find(group => group.Name == only)
            ?? throw new LaunchException($"no shots are called '{only}': expected one of {GroupNames}");
        using var darkroom = new Darkroom();
        var hasErred = false;
        // An error line does not stop the group: it is echoed to standard error and remembered for
        // the exit code, while the remaining pictures are still taken.
        Log.Written += line =>
        {
            if (!line.IsError)
                return;
            hasErred = true;
            Console.Error.WriteLine(line.Message);
        };
        chosen.Take(new Shoot(darkroom, folder, chosen.Name, language));
        return hasErred ? 1 : 0;
    }

    private bool TakeInOwnProcess(IShotGroup group, string folder, string? language)
    {
        string[] inLanguage = language is null ? [] : ["--language", language];
        using var process = OwnProcess.Start([Name, folder, "--only", group.Name, .. inLanguage]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
