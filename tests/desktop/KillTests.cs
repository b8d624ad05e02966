using System.Globalization;

namespace Quorral.Desktop.Tests;

public sealed class KillTests
{
    private const int Kills = 100;
    private const string Journal = "analytics.jsonl";

    [Fact]
    public void Killed_in_the_middle_of_saving_it_starts_again_with_the_last_save_or_the_one_before()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux(),
            "Process.Kill sends SIGKILL only on Unix; Linux is what runs this"
        );
        using var folder = new TempFolder();
        var random = new Random(Kills);
        int[][] allowed =
        [
            [0],
            [0],
            [0],
            [0],
            [0],
        ];
        var rounds = 0;
        var stores = new HashSet<string>();
        // The last launch only checks what the last kill left.
        for (var kill = 0; kill <= Kills; kill++)
        {
            using var game = Launched.Own(display: null, "Quorral.Playtest", "saves", "--data-dir", folder.Path);
            var found = game.NextLine().Split(' ');
            Assert.Equal("found", found[0]);
            var held = found[1..].Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray();
            Assert.Equal(allowed.Length, held.Length);
            for (var file = 0; file < held.Length; file++)
                Assert.Contains(held[file], allowed[file]);
            if (kill == Kills)
                break;

            Thread.Sleep(random.Next(20, 400));
            var printed = game.Kill();

            // Whatever was saved once is still there, and none of it was found damaged and kept aside.
            var left = StoresIn(folder.Path);
            Assert.Superset(stores, left);
            Assert.DoesNotContain(left, name => name.Contains(".damaged", StringComparison.Ordinal));
            stores = left;

            // A round that was reported is on the disk; the one after it may have reached some files.
            var next = held[0] + 1;
            if (printed.Count > 0)
            {
                var last = int.Parse(printed[^1], CultureInfo.InvariantCulture);
                allowed = [.. held.Select(_ => new[] { last, last + 1 })];
                rounds += last - held[0];
            }
            else
            {
                allowed = [.. held.Select(value => new[] { value, next })];
            }
        }
        Assert.True(rounds > Kills, $"Only {rounds} rounds were saved in {Kills} launches");
    }

    // Drafts come and go, and the journal, grown too large, is moved aside before it is begun again.
    private static HashSet<string> StoresIn(string folder) =>
        Directory
            .GetFiles(folder)
            .Select(path => Path.GetFileName(path))
            .Where(name =>
                !name.EndsWith(".tmp", StringComparison.Ordinal) && !name.StartsWith(Journal, StringComparison.Ordinal)
            )
            .ToHashSet();
}
