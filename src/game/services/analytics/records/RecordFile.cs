using System.Globalization;

namespace Varnwick.Analytics;

/// <summary>The plain JSON files of the session, device and install records, and the date texts in them.</summary>
internal static class RecordFile
{
    /// <summary>Null when the file is absent, unreadable or damaged; a damaged one, or one too large, is kept aside.</summary>
    public static T? Load<T>(string path, Action<string> onFailure, Func<T, bool>? isSound = null)
        where T : class
    {
        try
        {
            if (SafeFile.ReadText(path) is not { } text)
                return null;
            if (text.Length > 0 && Json.ReadRecord<T>(text) is { } record && isSound?.Invoke(record) != false)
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

    public static string DateText(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.CurrentCulture);

    public static string TimeText(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    public static DateTime? ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : null;
}
