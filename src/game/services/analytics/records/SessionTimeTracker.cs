/*
 * Keeps one tracker for the process behind static methods. Initialize opens a session on the
 * stored record and starts the TimeTracker that counts on it. Until then the getters throw, while
 * Pause, Resume and Quit do nothing. The getters read through the TimeTracker's lock, so they see
 * the record between two ticks.
 */
namespace Varnwick.Analytics.Session;

/// <summary>The process's play sessions and play time.</summary>
public sealed class SessionTimeTracker
{
    private static readonly Lock LockObj = new();
    private static SessionTimeTracker? _instance;

    private readonly TimeTracker _timeTracker;

    private SessionTimeTracker()
    {
        // The session is opened before the thread starts, so nothing else touches the record
        // meanwhile.
        _timeTracker = new TimeTracker(OpenSession(Clock.Now));
        _timeTracker.Start();
    }

    public static void Initialize()
    {
        // A repeated call finds the instance and starts no second counting thread.
        lock (LockObj)
            _instance ??= new SessionTimeTracker();
    }

    /// <summary>The stored record, or a fresh one, with the session of this launch begun.</summary>
    public static SessionData OpenSession(DateTime now)
    {
        var record = SessionFileManager.LoadSessionData(now) ?? SessionData.CreateFresh(now);
        if (record.RollOverDay(now))
            record.sessionCount = 0;
        // Comes after the count is zeroed, which would otherwise wipe a count written here.
        record.BeginSession(now);
        return record;
    }

    public static int GetSessionCount() => Read(record => record.sessionCount);

    public static double GetTotalPlayTimeSeconds() => Read(record => record.TotalPlayTimeSpan.TotalSeconds);

    public static double GetTodayPlayTimeSeconds() => Read(record => record.TodayPlayTimeSpan.TotalSeconds);

    public static double GetElapsedTimeSeconds() => Read(record => record.ElapsedTimeSpan.TotalSeconds);

    public static DateTime GetSessionStartTimeDateTime() => Read(record => record.SessionStartTimeDateTime);

    public static void Pause() => _instance?._timeTracker.Pause();

    public static void Resume() => _instance?._timeTracker.Resume();

    public static void Quit() => _instance?._timeTracker.Quit();

    private static T Read<T>(Func<SessionData, T> read) =>
        _instance is null
            ? throw new InvalidOperationException("SessionTimeTracker instance has not been initialized.")
            : _instance._timeTracker.Read(read);
}
