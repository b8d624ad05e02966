using System.Text;
using Quorral.Engine.Storage;
using Varnwick.Core;

namespace Quorral.Journeys;

public sealed class DamagedSaveTests
{
    // A marker that counts only by being there, and a journal that is only ever appended to.
    private static readonly string[] Unread = ["va_umph", "analytics.jsonl"];

    // Every file that a stage leaves; a store missing here would go untested.
    private static readonly string[] Stores =
    [
        "UserData",
        "UserData_BigCoin",
        "UserData_BossRaid",
        "shop_pm",
        "shadow_reward",
        "trm_soiws",
        "va_umph",
        "preferences.json",
        "session_data.json",
        "device_info.json",
        "device_installation_info.json",
        "analytics.jsonl",
    ];

    private static readonly string UserRecord = Convert.ToBase64String(Encoding.Unicode.GetBytes("UserData"));

    public enum Damage
    {
        Truncated,
        Emptied,
        Scrambled,

        // Its content followed by more spaces than any file may hold, which neither Base64 nor JSON would mind.
        Inflated,
    }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Scrambled)]
    [InlineData(Damage.Inflated)]
    public void Each_damaged_file_is_reported_and_kept_aside_and_the_rest_survive(Damage damage)
    {
        using var played = new TempFolder();
        var before = Play(played.Path);
        var saved = Directory.GetFiles(played.Path).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        Assert.Equal(Stores.Order(), saved.Keys.Select(Decoded).Order());

        // The game is the same from the same files, so a replay on sound ones shows which files a stage leaves alone.
        using var sound = new TempFolder();
        var expected = Replay(sound, saved, spoiled: null, damage).Files;

        // Each replay is a launch of its own, so they run side by side, each on a thread of its own.
        var replays = saved
            .Select(save => Task.Factory.StartNew(() => Faults(save.Key), TaskCreationOptions.LongRunning))
            .ToArray();
        var faults = replays.SelectMany(replay => replay.Result).ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        List<string> Faults(string name)
        {
            var found = new List<string>();
            using var folder = new TempFolder();
            var (progress, errors, after) = Replay(folder, saved, name, damage);

            var what = $"{damage} {Decoded(name)}";
            if (name != UserRecord && progress != before)
                found.Add($"{what}: the user's progress went from {before} to {progress}");
            // What a stage on sound files leaves as it was must stay so, unless the user's progress was lost with
            // the record, which changes what the stage does.
            foreach (var (other, content) in expected)
            {
                var untouched = content.AsSpan().SequenceEqual(saved[other]);
                var kept = after.TryGetValue(other, out var now) && now.AsSpan().SequenceEqual(content);
                if (other != name && name != UserRecord && untouched && !kept)
                    found.Add($"{what}: {Decoded(other)} was rewritten");
            }
            if (Unread.Contains(Decoded(name)))
                return found;
            if (
                !errors.Any(line =>
                    line.Contains(name, StringComparison.Ordinal)
                    || line.Contains($"\"{Decoded(name)}\"", StringComparison.Ordinal)
                )
            )
                found.Add($"{what}: not reported");
            var aside = Directory.GetFiles(folder.Path, "*.damaged*");
            if (aside.Length != 1 || !File.ReadAllBytes(aside[0]).AsSpan().SequenceEqual(Spoil(saved[name], damage)))
                found.Add($"{what}: kept aside as [{string.Join(", ", aside.Select(Path.GetFileName))}]");
            return found;
        }
    }

    /// <summary>Boots on the files in the folder, one of them spoiled, plays a stage and answers what they hold then.</summary>
    private static Replayed Replay(TempFolder folder, Dictionary<string, byte[]> saved, string? spoiled, Damage damage)
    {
        foreach (var (name, content) in saved)
            File.WriteAllBytes(folder[name], name == spoiled ? Spoil(content, damage) : content);

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();
        var progress = game.Read(() => (User.Stage, User.Coin));

        // Some files are read only when a stage is played.
        game.PlayStage();
        var errors = game.Errors.ToList();
        game.Close();
        var files = saved.Keys.Where(name => File.Exists(folder[name]));
        return new(progress, errors, files.ToDictionary(name => name, name => File.ReadAllBytes(folder[name])));
    }

    private sealed record Replayed(
        (int Stage, int Coins) Progress,
        List<string> Errors,
        Dictionary<string, byte[]> Files
    );

    private static string Decoded(string name)
    {
        try
        {
            return Encoding.Unicode.GetString(Convert.FromBase64String(name));
        }
        catch (FormatException)
        {
            return name;
        }
    }

    private static (int Stage, int Coins) Play(string folder)
    {
        using var game = new Launch(
            new LaunchPlan
            {
                DataFolder = folder,
                Stage = 6,
                Coins = 5000,
            }
        );
        game.WaitForLobby();
        game.PlayStage();
        return game.Read(() => (User.Stage, User.Coin));
    }

    private static byte[] Spoil(byte[] bytes, Damage damage) =>
        damage switch
        {
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            Damage.Emptied => [],
            Damage.Inflated => [.. bytes, .. Enumerable.Repeat((byte)' ', (int)SafeFile.LargestFileBytes)],
            _ => Scrambled(Math.Max(16, bytes.Length)),
        };

    private static byte[] Scrambled(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
