using System.Diagnostics;
using System.Text;

namespace Quorral.Desktop.Tests;

/// <summary>
/// The game installed with one file of its content damaged. Each kind either ends the game at once with the file
/// named in one line, or, where the game can do without it, is named once while the game plays on. All cases run side
/// by side, each on a display of its own, since a window that another one took the focus from sleeps.
/// </summary>
public sealed class BrokenContentTests
{
    private const string Garbage = "{{{ garbage: [ of no kind";

    // Valid, but a repeat that would unroll for ever, while the game waited for the load.
    private const string Endless = "x: [{ repeat: 2000000000, only: 0 }]";

    private const string PhaseChange = "[CHANGE INGAME PHASE] ";

    // Long enough for a start on a busy machine; a failed load that leaves a waiting screen never ends at all.
    private static readonly TimeSpan Ending = TimeSpan.FromSeconds(40);

    // In window pixels from the top left at 540x960.
    private const string Agree = "370 665";

    // The saved form of a player's progress: Base64 of UTF-16 text, for the name as for the contents.
    private static readonly string RecordFile = Base64("UserData");
    private static readonly string Record = Base64("""{"coin":1234,"stage":1}""");

    // In a form of its own, so that any write of the options shows, even one of the same values.
    private const string Options = """{"IsMuteSFX":1}""";
    private const string OptionsFile = "preferences.json";

    // A model, a picture, a font, tables, a screen, a stage, the project, and a sound, which alone the game can do
    // without. What the start meets leaves the options as they were too; the lobby's files come after the start has
    // saved them.
    private static readonly Broken[] Cases =
    [
        new("Models/Hero/Body.yaml", Damage.Garbage, WhileStarting: true),
        new("Models/Hero/Body.yaml", Damage.Folder, WhileStarting: true),
        new("Models/Hero/Body.yaml", Damage.Aliases, WhileStarting: true),
        new("Project.yaml", Damage.Folder, WhileStarting: true),
        new("Models/Hero/Body.yaml", Damage.Endless, WhileStarting: true),
        new("Sprites/Lobby/WheelPiece.svg", Damage.CutInHalf),
        new("Fonts/Default.yaml", Damage.Garbage, WhileStarting: true),
        new("text/statics/Stage_1.json", Damage.Garbage, WhileStarting: true),
        new("text/statics/RemoteConfig_1.json", Damage.CutInHalf, WhileStarting: true),
        new("Scenes/GameScene.yaml", Damage.Garbage),
        new("Prefabs/EnemyWave/Wave_1.yaml", Damage.Garbage),
        // Named where it is given, not in the templates far down that work it out.
        new("Prefabs/EnemyWave/Wave_1.yaml", Damage.NotANumber),
        new("Loading/Messages/English1.svg", Damage.Utf16, WhileStarting: true),
        new("Models/Hero/Body.yaml", Damage.Pipe, WhileStarting: true),
        new("text/statics/Locale_1.json", Damage.Huge, WhileStarting: true),
        // The start sets the options of the language that it finds before it meets that language's font.
        new("Fonts/FontData_Thai.yaml", Damage.Garbage, WhileStarting: true, Language: "th_TH.UTF-8"),
        new("Sounds/SFX/SFX_GetCoin.yaml", Damage.Garbage, Outcome.PlaysOn),
        new("Sounds/SFX/SFX_GetCoin.yaml", Damage.Folder, Outcome.PlaysOn),
    ];

    private enum Damage
    {
        Garbage,
        CutInHalf,
        Pipe,
        Huge,
        Folder,
        Aliases,
        Endless,
        NotANumber,
        Utf16,
    }

    private enum Outcome
    {
        Ends,
        PlaysOn,
    }

    [Fact]
    public async Task A_broken_file_of_every_kind_is_named_and_ends_the_game_or_only_its_own_part()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb, and a pipe made with mkfifo");
        var outcomes = await Task.WhenAll(
            Cases.Select(broken =>
                Task.Run(() =>
                {
                    try
                    {
                        Play(broken);
                        return null;
                    }
                    catch (Exception failure)
                    {
                        return $"{broken.File} ({broken.Damage}): {failure.Message}";
                    }
                })
            )
        );
        Assert.True(outcomes.All(outcome => outcome is null), string.Join("\n\n", outcomes.OfType<string>()));
    }

    private static void Play(Broken broken)
    {
        using var install = new TempFolder();
        Install(install, broken.File, broken.Damage);
        install.Write($"data/{RecordFile}", Record);
        install.Write($"data/{OptionsFile}", Options);
        using var display = new VirtualDisplay();
        string[] arguments = ["--data-dir", install["data"], "--size", "540x960"];

        if (broken.Outcome == Outcome.PlaysOn)
            PlaysOnWithout(broken.File, display, install, arguments);
        else
            EndsNaming(broken, display, install, arguments);
    }

    private static void EndsNaming(Broken broken, VirtualDisplay display, TempFolder install, string[] arguments)
    {
        var file = broken.File;
        var environment = new Dictionary<string, string>();
        if (broken.Language is { } language)
            (environment["LANG"], environment["LC_ALL"]) = (language, language);
        using var game = Launched.Game(display.Name, install["game"], environment, readsLog: false, arguments);
        var (exitCode, errors) = game.WaitForExit(Ending);

        var told = errors
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith("Info:", StringComparison.Ordinal));
        Assert.StartsWith($"Quorral: content/{file}:", Assert.Single(told));
        Assert.Equal(1, exitCode);
        // Nothing is saved from a game that could not start as its content says.
        Assert.Equal(Record, File.ReadAllText(install[$"data/{RecordFile}"]));
        if (broken.WhileStarting)
            Assert.Equal(Options, File.ReadAllText(install[$"data/{OptionsFile}"]));
        Assert.DoesNotContain(
            Directory.GetFiles(install["data"]),
            name => name.EndsWith(".damaged", StringComparison.Ordinal)
        );
    }

    private static void PlaysOnWithout(string file, VirtualDisplay display, TempFolder install, string[] arguments)
    {
        using var game = Launched.Game(display.Name, install["game"], readsLog: true, [.. arguments, "--dev"]);
        var errors = new List<string>();
        string Next()
        {
            var line = game.NextLine();
            if (
                line.StartsWith("Error:", StringComparison.Ordinal)
                || line.StartsWith("Exception:", StringComparison.Ordinal)
            )
                errors.Add(line);
            return line;
        }

        // The development build asks for consent, as in the one place where it is required.
        while (!Next().EndsWith("CALLBACK | ConsentForm.Load", StringComparison.Ordinal)) { }
        Thread.Sleep(TimeSpan.FromSeconds(1));
        display.Do($"mousemove --window %1 {Agree} click 1");
        while (!IsLobby(Next())) { }
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Ending).ExitCode);
        Assert.StartsWith($"Error: content/{file}:", Assert.Single(errors));
    }

    private static bool IsLobby(string line) =>
        line.Contains(PhaseChange, StringComparison.Ordinal)
        && line.EndsWith("LOBBY => LOBBY", StringComparison.Ordinal);

    /// <summary>
    /// A copy of the game as built beside these tests, with its content beside it, made of links but for the game's
    /// own assembly, whose folder is where it looks for its content, and for the damaged file.
    /// </summary>
    private static void Install(TempFolder install, string file, Damage damage)
    {
        LinkFiles(AppContext.BaseDirectory, install["game"]);
        File.Delete(install["game/Quorral.dll"]);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Quorral.dll"), install["game/Quorral.dll"]);
        LinkFiles(Repository.Content, install["content"]);

        var original = File.ReadAllBytes(Path.Combine(Repository.Content, file));
        var damaged = install[$"content/{file}"];
        File.Delete(damaged);
        switch (damage)
        {
            case Damage.Garbage:
                File.WriteAllText(damaged, Garbage);
                break;
            case Damage.CutInHalf:
                File.WriteAllBytes(damaged, original[..(original.Length / 2)]);
                break;
            case Damage.Pipe:
                using (var pipe = Process.Start("mkfifo", [damaged])!)
                    pipe.WaitForExit();
                break;
            case Damage.Folder:
                Directory.CreateDirectory(damaged);
                break;
            case Damage.Aliases:
                // Each list holds the one before it ten times.
                File.WriteAllLines(
                    damaged,
                    Enumerable
                        .Range(0, 12)
                        .Select(i =>
                            $"a{i}: &a{i} [{string.Join(", ", Enumerable.Repeat(i == 0 ? "x" : $"*a{i - 1}", 10))}]"
                        )
                );
                break;
            case Damage.Endless:
                File.WriteAllText(damaged, Endless);
                break;
            case Damage.NotANumber:
                File.WriteAllLines(
                    damaged,
                    File.ReadAllLines(Path.Combine(Repository.Content, file))
                        .Select(line => line.StartsWith("length: ", StringComparison.Ordinal) ? "length: long" : line)
                );
                break;
            case Damage.Utf16:
                // As an editor that marks no byte order saves it.
                File.WriteAllBytes(damaged, Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(original)));
                break;
            case Damage.Huge:
                // Sparse: three gigabytes that take no room on the disk.
                using (var huge = File.Create(damaged))
                    huge.SetLength(3L << 30);
                break;
        }
    }

    // Folders are made, never linked, so that deleting the copy cannot reach into what it was made from.
    private static void LinkFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(file)), file);
        foreach (var folder in Directory.GetDirectories(from))
            LinkFiles(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    private static string Base64(string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    private sealed record Broken(
        string File,
        Damage Damage,
        Outcome Outcome = Outcome.Ends,
        bool WhileStarting = false,
        string? Language = null
    );
}
