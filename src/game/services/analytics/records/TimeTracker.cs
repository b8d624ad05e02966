namespace Varnwick.Analytics.Session;

/// <summary>Counts a second of play time every second, on a thread of its own, and saves the record.</summary>
public sealed class TimeTracker(SessionData sessionData)
{
    public const int SessionTimeoutMinutes = 5;

    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    private readonly SessionData _sessionData = sessionData;

    // Taken on the main thread: the thread may tick once more while the runtime closes, and must not ask it then.
    private readonly Runtime _runtime = Runtime.Current;
    private readonly string _filePath = SessionFileManager.FilePath;

    // Guards the record and the flags, and is what the thread sleeps on so that quitting need not wait a second.
    private readonly object _gate = new();
    private Thread? _trackingThread;
    private DateTime _lastCheckedTime = Clock.Now;
    private bool _isRunning = true;
    private volatile bool _isPaused;

    public static bool ShouldStartNewSession(SessionData sessionData, DateTime currentTime) =>
        (currentTime - sessionData.LastSessionEndTimeDateTime).TotalMinutes > SessionTimeoutMinutes;

    public void Start() => _trackingThread = BackgroundThread.TryStart("Play time", Run);

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    public void Quit()
    {
        lock (_gate)
        {
            _isRunning = false;
            Monitor.Pulse(_gate);
        }
        _trackingThread?.Join();
        _sessionData.LastSessionEndTimeDateTime = Clock.Now;
        Save();
    }

    /// <summary>Reads from the record between two ticks.</summary>
    public T Read<T>(Func<SessionData, T> read)
    {
        lock (_gate)
            return read(_sessionData);
    }

    /// <summary>Counts exactly one second, however long ago the last tick was.</summary>
    public void Tick(DateTime now)
    {
        if (_isPaused)
            return;
        if (Math.Abs((now - _lastCheckedTime).TotalMinutes) > SessionTimeoutMinutes)
            _sessionData.BeginSession(now);
        _sessionData.ElapsedTimeSpan += OneSecond;
        _sessionData.RollOverDay(now);
        _sessionData.TodayPlayTimeSpan += OneSecond;
        _sessionData.TotalPlayTimeSpan += OneSecond;
        Save();
        _lastCheckedTime = now;
    }

    private void Run()
    {
        lock (_gate)
        {
            // Broken content stops the game without its quit, and then nothing is saved.
            while (_isRunning && _runtime is { IsClosing: false, Failure: null })
            {
                Tick(Clock.Now);
                Monitor.Wait(_gate, OneSecond);
            }
        }
    }

    private void Save() => SessionFileManager.SaveSessionData(_filePath, _sessionData, _sessionData.ElapsedTimeSpan);
}
