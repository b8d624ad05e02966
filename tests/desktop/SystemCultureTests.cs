using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorral.Desktop.Tests;

/// <summary>The game started with the system's culture set, as a player's own would be.</summary>
public sealed class SystemCultureTests
{
    private const int SessionsBefore = 3;

    // The day on which the playtest tool's clock starts, in UTC.
    private static readonly DateTime Today = new ManualWallClock().GetUtcNow().UtcDateTime;

    /// <summary>
    /// Each launch finds the records that an older build wrote under another culture, in that culture's calendar,
    /// and goes on with the same day; all of them write the day alike.
    /// </summary>
    [Fact]
    public void Launches_under_other_calendars_read_each_others_days_and_write_the_same_ones()
    {
        (string System, string Writer)[] launches =
        [
            ("th_TH", "ar-SA"),
            ("ar_SA", "fa-IR"),
            ("fa_IR", "th-TH"),
            ("de_DE", "th-TH"),
        ];
        var folders = launches.Select(_ => new TempFolder()).ToArray();
        try
        {
            for (var i = 0; i < launches.Length; i++)
                Plant(folders[i].Path, Written(launches[i].Writer));

            // Side by side; each is ended once its lobby has come, when its records are on the disk.
            Parallel.For(
                0,
                launches.Length,
                i =>
                {
                    var locale = launches[i].System + ".UTF-8";
                    using var game = Launched.Own(
                        display: null,
                        new Dictionary<string, string> { ["LANG"] = locale, ["LC_ALL"] = locale },
                        "Quorral.Playtest",
                        "saves",
                        "--data-dir",
                        folders[i].Path
                    );
                    Assert.StartsWith("found ", game.NextLine(), StringComparison.Ordinal);
                }
            );

            var today = Today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            Assert.All(folders, folder => Assert.Equal((today, SessionsBefore + 1, today), Days(folder.Path)));
        }
        finally
        {
            foreach (var folder in folders)
                folder.Dispose();
        }
    }

    private static string Written(string culture) => Today.ToString("yyyy-MM-dd", CultureInfo.GetCultureInfo(culture));

    /// <summary>The two records as an older build left them, with today's day in another calendar.</summary>
    private static void Plant(string folder, string today)
    {
        var now = Today.ToString("o", CultureInfo.InvariantCulture);
        File.WriteAllText(
            Path.Combine(folder, "session_data.json"),
            new JsonObject
            {
                ["sessionStartTime"] = now,
                ["elapsedTime"] = "00:01:00",
                ["sessionCount"] = SessionsBefore,
                ["sessionId"] = "c087f446-7398-4c9c-a6d4-f647538ddd62",
                ["todayPlayTime"] = "00:01:00",
                ["totalPlayTime"] = "01:00:00",
                ["currentDate"] = today,
                ["lastSessionEndTime"] = now,
            }.ToJsonString()
        );
        File.WriteAllText(
            Path.Combine(folder, "device_installation_info.json"),
            new JsonObject { ["installationDate"] = now, ["accessedDates"] = new JsonArray(today) }.ToJsonString()
        );
    }

    private static (string Today, int Sessions, string Used) Days(string folder)
    {
        var session = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "session_data.json")))!;
        var install = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "device_installation_info.json")))!;
        var used = install["accessedDates"]!.AsArray().Select(date => date!.GetValue<string>());
        return (
            session["currentDate"]!.GetValue<string>(),
            session["sessionCount"]!.GetValue<int>(),
            string.Join(",", used)
        );
    }
}
