/*
 * Checks the two device records, device_info.json and device_installation_info.json, across
 * relaunches on one data folder. Time is moved by the relaunch, and the attribution source is set
 * before the boot that reads it.
 */
using Quorral.Platform;
using Varnwick.Analytics.DeviceInfo;

namespace Quorral.Journeys;

public sealed class DeviceRecordTests
{
    [Fact]
    public void Days_of_use_are_counted_and_the_first_real_channel_stays()
    {
        using var game = ServiceLaunch.Start(null, ("adjust", "apptoken")).Booted();
        Assert.Equal("Unknown", game.Saved("device_info.json", "userAcquisitionChannel"));

        foreach (var campaign in new[] { "Spring", "Summer" })
        {
            game.Relaunch(after: TimeSpan.FromDays(2));
            // Spring replaces the saved Unknown; Summer arrives when a real channel is already
            // stored and is ignored.
            game.Do(play => play.Services.Attribution.Source = new InstallSource("Posters", campaign));
            game.Booted();
        }

        Assert.Equal("Posters Spring", game.Saved("device_info.json", "userAcquisitionChannel"));
        // Launches on days 0, 2 and 4 give four days since installation but two active days: the
        // first day is not counted.
        Assert.Equal(
            (4, 2),
            game.Read(() =>
                (DeviceInstallationInfo.GetDaysSinceInstallation(), DeviceInstallationInfo.GetActiveDaysCount())
            )
        );
    }

    [Fact]
    public void Damaged_records_are_reported_kept_aside_and_begun_anew()
    {
        using var game = ServiceLaunch.Start();
        // This file is cut off in mid-value, while the next is valid JSON with an unreadable date;
        // both must count as damaged.
        File.WriteAllText(Path.Combine(game.DataFolder, "device_info.json"), """{ "countryCode": """);
        File.WriteAllText(
            Path.Combine(game.DataFolder, "device_installation_info.json"),
            """{ "installationDate": "once" }"""
        );

        Assert.Equal(
            ["Failed to load device installation info", "Failed to load device info"],
            game.Booted().Errors.Select(error => error.Split(':')[0])
        );
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "*.damaged").Length);
        // A clean second boot shows that the replacements were saved in a readable form.
        Assert.Empty(game.Relaunch().Booted().Errors);
    }
}
