namespace Varnwick.Analytics.DeviceInfo;

/// <summary>When the game was installed and on which days it has been started.</summary>
public static class DeviceInstallationInfo
{
    public const string InfoFileName = "device_installation_info.json";

    static DeviceInstallationInfo()
    {
        FilePath = Path.Combine(Host.DataFolder, InfoFileName);
        var (stored, mender) = RecordFile.Load<DeviceInfoData>(
            FilePath,
            reason => Log.Error("Failed to load device installation info: " + reason),
            record => RecordFile.ParseTime(record.installationDate) is not null
        );
        InstallationDate = RecordFile.ParseTime(stored?.installationDate ?? "") ?? Clock.Now;
        // A day written in another calendar is the same day, and is counted once; a text that is no date is kept.
        var now = Clock.Now;
        AccessedDates = [.. (stored?.accessedDates ?? []).Select(date => RecordFile.ReadDate(date, now) ?? date)];
        if (stored is null || mender.HasMended || !AccessedDates.SetEquals(stored.accessedDates))
            Save();
    }

    public static string FilePath { get; }

    public static DateTime InstallationDate { get; }

    public static HashSet<string> AccessedDates { get; }

    public static void RecordAccessDate()
    {
        if (AccessedDates.Add(RecordFile.DateText(Clock.Now)))
            Save();
    }

    public static int GetDaysSinceInstallation() => (Clock.Now.Date - InstallationDate.Date).Days;

    /// <summary>The days of use after the first.</summary>
    public static int GetActiveDaysCount() => AccessedDates.Count - 1;

    private static void Save() =>
        RecordFile.Save(
            FilePath,
            new DeviceInfoData
            {
                installationDate = RecordFile.TimeText(InstallationDate),
                accessedDates = [.. AccessedDates],
            },
            reason => Log.Error("Failed to save device installation info: " + reason)
        );

    /// <summary>The record as stored.</summary>
    public sealed class DeviceInfoData
    {
        public string installationDate = "";
        public string[] accessedDates = [];
    }
}
