namespace Varnwick.Analytics.Session;

/// <summary>The session record's file.</summary>
public static class SessionFileManager
{
    public const string FileName = "session_data.json";

    public static string FilePath => Path.Combine(Host.DataFolder, FileName);

    public static SessionData? LoadSessionData() =>
        RecordFile.Load<SessionData>(
            FilePath,
            // An error, so that a release build, which logs nothing less, still says that the file was damaged.
            reason => Log.Error("Failed to load session data: " + reason),
            record => record.IsSound
        );

    public static void SaveSessionData(SessionData sessionData, TimeSpan sessionDuration)
    {
        sessionData.ElapsedTimeSpan = sessionDuration;
        RecordFile.Save(FilePath, sessionData, reason => Log.Info("Failed to save session data: " + reason));
    }
}
