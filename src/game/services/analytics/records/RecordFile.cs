using System.Globalization;

namespace Varnwick.Analytics;

/// <summary>The plain JSON files of the session, device and install records, and the date texts in them.</summary>
internal static class RecordFile
{
    private const string DateFormat = "yyyy-MM-dd";

    // The calendars in which a culture writes its dates by default.
    private static readonly Calendar[] Calendars =
    [
        new GregorianCalendar(),
        new ThaiBuddhistCalendar(),
        new UmAlQuraCalendar(),
        new PersianCalendar(),
        new HebrewCalendar(),
    ];

    /// <summary>
    /// Null when the file is absent, unreadable or damaged; a damaged one, or one too large, is kept aside. A member of
    /// the wrong kind is mended alone, by the mender that is answered with the record.
    /// </summary>
    public static (T? Record, ValueMender Mender) Load<T>(
        string path,
        Action<string> onFailure,
        Func<T, bool>? isSound = null
    )
        where T : class, new()
    {
        var mender = new ValueMender(Path.GetFileName(path), () => SafeFile.KeepCopy(path));
        return (Read(path, onFailure, mender, isSound), mender);
    }

    private static T? Read<T>(string path, Action<string> onFailure, ValueMender mender, Func<T, bool>? isSound)
        where T : class, new()
    {
        try
        {
            if (SafeFile.ReadText(path) is not { } text)
                return null;
            if (text.Length > 0 && StoredRecord.Read<T>(text, mender) is { } record && isSound?.Invoke(record) != false)
                return record;
            onFailure($"The file is damaged. {SafeFile.SetAside(path)}");
        }
        catch (OversizedFileException failure)
        {
            onFailure($"The file is damaged. {failure.Message} {SafeFile.SetAside(path)}");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            onFailure(failure.Message);
        }
        return null;
    }

    public static void Save<T>(string path, T record, Action<string> onFailure)
    {
        try
        {
            SafeFile.Write(path, Json.WriteRecord(record, pretty: true));
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            onFailure(failure.Message);
        }
    }

    /// <summary>The day in the Gregorian calendar, whatever the system's culture writes.</summary>
    public static string DateText(DateTime time) => time.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// A stored date in the Gregorian form, or null when it is no date. Dates were once written in the calendar of the
    /// system's culture (2569-12-31 in Thai, 1448-07-22 in Saudi Arabic), so the text is read in each such calendar,
    /// and the reading nearest to the day given is taken: the calendars' years lie centuries apart.
    /// </summary>
    public static string? ReadDate(string text, DateTime near)
    {
        if (!IsDateShaped(text))
            return null;
        var (year, month, day) = (Number(text[..4]), Number(text[5..7]), Number(text[8..]));
        DateTime? nearest = null;
        foreach (var calendar in Calendars)
        {
            var date = TryDate(calendar, year, month, day);
            if (date is not null && (nearest is null || Distance(date.Value) < Distance(nearest.Value)))
                nearest = date;
        }
        return nearest is { } found ? DateText(found) : null;

        TimeSpan Distance(DateTime date) => (date - near.Date).Duration();
    }

    public static string TimeText(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    public static DateTime? ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : null;

    private static int Number(string digits) => int.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);

    // Null for a day that the calendar does not have, or one outside the range it converts.
    private static DateTime? TryDate(Calendar calendar, int year, int month, int day)
    {
        try
        {
            return calendar.ToDateTime(year, month, day, 0, 0, 0, 0);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    // Four digits, two and two, between hyphens: every calendar's date written as "yyyy-MM-dd".
    private static bool IsDateShaped(string text) =>
        text.Length == DateFormat.Length
        && text.Select((c, i) => DateFormat[i] == '-' ? c == '-' : char.IsAsciiDigit(c)).All(isRight => isRight);
}
