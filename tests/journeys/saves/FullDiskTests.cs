using Varnwick.Core;

namespace Quorral.Journeys;

public sealed class FullDiskTests
{
    private static readonly string[] OffThread = ["preferences.json", "session_data.json"];
    private const string Draft = ".tmp";

    // Read and written inside the launch, whose copy of this class is its own.
    private static bool _isFull;

    [Fact]
    public void On_a_full_disk_it_plays_on_reports_it_keeps_the_old_saves_and_saves_again_once_there_is_room()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs the device that is always full.");
        using var game = new Launch(new LaunchPlan { Stage = 3 });
        game.WaitForLobby();
        var saves = Saves(game.DataFolder).Where(path => !path.EndsWith(".jsonl", StringComparison.Ordinal));
        var old = saves.ToDictionary(path => path, File.ReadAllBytes);

        // Every save goes by way of a draft beside the file, and each draft is sent to the full device.
        game.Do(playthrough =>
        {
            _isFull = true;
            playthrough.Stepping += () =>
            {
                foreach (var path in old.Keys.Where(path => _isFull && !Path.Exists(path + Draft)))
                {
                    try
                    {
                        File.CreateSymbolicLink(path + Draft, "/dev/full");
                    }
                    // A background save may have begun its own draft since the check.
                    catch (IOException) when (Path.Exists(path + Draft)) { }
                }
            };
        });
        game.PlayStage();
        var stage = game.Read(() => User.Stage);
        Assert.Equal(4, stage);
        Assert.Contains(game.Errors, line => line.Contains("No space left on device", StringComparison.Ordinal));
        // The preferences and the session record are also saved from a background thread, which may find a draft's
        // link gone between two frames and so reach the real disk; every other old save must be as it was.
        var watched = old.Where(save => !OffThread.Contains(Path.GetFileName(save.Key)));
        Assert.All(watched, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));

        game.Do(() => _isFull = false);
        foreach (var path in old.Keys.Where(path => Path.Exists(path + Draft)))
            File.Delete(path + Draft);
        game.PlayStage();
        // A copy taken while it plays, so that the save made as it quits cannot stand in for those made in play.
        using var copy = new TempFolder();
        foreach (var path in Saves(game.DataFolder))
            File.Copy(path, copy[Path.GetFileName(path)]);
        using var again = new Launch(new LaunchPlan { DataFolder = copy.Path });
        again.WaitForLobby();
        Assert.Equal(stage + 1, again.Read(() => User.Stage));
    }

    // A background save's draft can be listed and renamed away before it is read; it is not a save yet.
    private static IEnumerable<string> Saves(string folder) =>
        Directory.GetFiles(folder).Where(path => !path.EndsWith(Draft, StringComparison.Ordinal));
}
