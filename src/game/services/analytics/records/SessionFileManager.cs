using Varnwick.Core;

namespace Varnwick.Analytics.Session;

/// <summary>The session record's file.</summary>
public static class SessionFileManager
{
    public const string FileName = "session_data.json";

    public static string FilePath => Path.Combine(Host.DataFolder, FileName);

    public static SessionData? LoadSessionData() => LoadSessionData(Clock.Now);

    /// <summary>The stored record, its date read in the calendar it was written in, its count and times mended.</summary>
    public static SessionData? LoadSessionData(DateTime now)
    {
        var (record, mender) = RecordFile.Load<SessionData>(
            FilePath,
            // An error, so that a release build, which logs nothing less, still says that the file was damaged.
            reason => Log.Error("Failed to load session data: " + reason),
            record => record.IsSound
        );
        if (record is null)
            return null;
        // A date that is none stays as it is, and so differs from today.
        record.currentDate = RecordFile.ReadDate(record.currentDate, now) ?? record.currentDate;
        record.MendDurations(mender);
        record.sessionCount = mender.Within(
            record.sessionCount,
            0,
            SessionData.MostSessionsInADay,
            nameof(record.sessionCount)
        );
        return record;
    }

    public static void SaveSessionData(SessionData sessionData, TimeSpan sessionDuration) =>
        SaveSessionData(FilePath, sessionData, sessionDuration);

    public static void SaveSessionData(string path, SessionData sessionData, TimeSpan sessionDuration)
    {
        sessionData.ElapsedTimeSpan = sessionDuration;
        RecordFile.Save(path, sessionData, reason => Log.Info("Failed to save session data: " + reason));
    }
}
