using System.Text;
using Quorral.Common;
using Varnwick.Core;

namespace Quorral.Journeys;

public sealed class FullDiskTests
{
    // Room for a fresh data folder and its journal, and little more.
    private const int DiskKilobytes = 600;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void On_a_full_disk_it_plays_on_keeps_the_old_saves_and_writes_what_it_earned_by_itself_once_there_is_room()
    {
        var (disk, reason) = SmallDisk.TryMount(DiskKilobytes);
        Assert.SkipWhen(disk is null, reason);
        using (disk)
        {
            using var game = new Launch(new LaunchPlan { DataFolder = disk.Path, Stage = 3 });
            game.WaitForLobby();
            var old = Saves(disk.Path).ToDictionary(path => path, File.ReadAllBytes);

            disk.Fill();
            game.PlayStage();
            Assert.Equal(4, game.Read(() => User.Stage));
            Assert.Contains(game.Errors, line => line.Contains("No space left on device", StringComparison.Ordinal));
            Assert.All(old, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));

            Assert.EndsWith("\n", File.ReadAllText(disk["analytics.jsonl"]), StringComparison.Ordinal);

            // Nothing is played meanwhile, so only the game's own retries can put the stage on the disk.
            disk.Free();
            var earned = game.Read(Progress);
            Assert.True(
                SpinWait.SpinUntil(() => ProgressInCopyOf(disk.Path) == earned, Patience),
                $"The disk never got {earned}"
            );
            // The silhouette's progress, a document of its own, came with it.
            var silhouette = disk[Convert.ToBase64String(Encoding.Unicode.GetBytes("shadow_reward"))];
            Assert.NotEqual(old.GetValueOrDefault(silhouette), File.ReadAllBytes(silhouette));

            // Refused again, and the room comes back only as the game closes.
            disk.Fill();
            game.PlayStage();
            disk.Free();
            game.Close();
            Assert.Equal(5, ProgressInCopyOf(disk.Path).Stage);
        }
    }

    private static (int Stage, int Coins, int StackCount, int TownVisits) Progress() =>
        (User.Stage, User.Coin, UserData.StackCount, UserData.NumberOfEnteredArcadeIdle);

    /// <summary>What a launch on a copy of the folder, taken now, would start with.</summary>
    private static (int Stage, int Coins, int StackCount, int TownVisits) ProgressInCopyOf(string folder)
    {
        using var copy = new TempFolder();
        foreach (var path in Saves(folder))
            File.Copy(path, copy[Path.GetFileName(path)]);
        using var again = new Launch(new LaunchPlan { DataFolder = copy.Path });
        again.WaitForLobby();
        return again.Read(Progress);
    }

    // A background save's draft can be listed and renamed away before it is read; it is not a save yet.
    private static IEnumerable<string> Saves(string folder) =>
        Directory
            .GetFiles(folder)
            .Where(path =>
                !path.EndsWith(".tmp", StringComparison.Ordinal)
                && !path.EndsWith(".jsonl", StringComparison.Ordinal)
                && Path.GetFileName(path) != "filler"
            );
}
