using System.Globalization;

namespace Quorral.Common;

public static partial class UserData
{
    public const string KEY_LASTSAVETIME = "LastSaveTime";
    public const string KEY_BOSSTICKET_REFILLLTIME = "bs_ticketTime";

    /// <summary>When the offline reward began to count. The first read starts it.</summary>
    public static DateTime LastSaveTime
    {
        get => ReadTime(KEY_LASTSAVETIME) ?? (LastSaveTime = Clock.Now);
        set => WriteTime(KEY_LASTSAVETIME, value);
    }

    /// <summary>The <see cref="LastSaveTime"/> as stored, without starting it.</summary>
    public static DateTime? StoredLastSaveTime => ReadTime(KEY_LASTSAVETIME);

    public static DateTime BossTicketRefillTime
    {
        get =>
            Preferences.Has(KEY_BOSSTICKET_REFILLLTIME)
                ? ReadTime(KEY_BOSSTICKET_REFILLLTIME) ?? DateTime.MinValue
                : Clock.Now;
        set => WriteTime(KEY_BOSSTICKET_REFILLLTIME, value);
    }

    public static void SaveCurrentTime() => LastSaveTime = Clock.Now;

    /// <summary>Whole minutes since <see cref="LastSaveTime"/>; negative when the clock was set back.</summary>
    public static int GetCurrentOfflineMinute()
    {
        var since = LastSaveTime;
        return (int)(Clock.Now - since).TotalMinutes;
    }

    public static void Cheat_SaveCurrentTimeAddMinute(float minuteAfter) =>
        LastSaveTime = Clock.Now.AddMinutes(minuteAfter);

    // The round-trip form reads back the same after the system's language has changed.
    private static void WriteTime(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString("O", CultureInfo.InvariantCulture));

    private static DateTime? ReadTime(string key) =>
        DateTime.TryParseExact(
            Preferences.GetString(key, ""),
            "O",
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var time
        )
            ? time
            : null;
}
