namespace Quorral.Engine;

/// <summary>The log. Lines that pass the filter go to whoever listens, on the thread that wrote them.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool _isWriting;

    public static event Action<LogLine>? Written;

    public static LogLevel MinimumLevel { get; set; }

    /// <summary>Whether this thread is handing a line to the listeners, so that a line written now is not heard.</summary>
    public static bool IsWriting => _isWriting;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message, Environment.StackTrace);

    /// <summary>Logs what was caught. A mistake in content stops the game as well (<see cref="Runtime.Failure"/>).</summary>
    public static void Exception(Exception exception, object? source = null)
    {
        if (exception is ContentException mistake)
            Runtime.Running?.Fail(mistake);
        var message = $"{exception.GetType().Name}: {exception.Message}";
        Write(LogLevel.Exception, source is null ? message : $"{message} ({source})", exception.StackTrace ?? "");
    }

    internal static void Clear()
    {
        Written = null;
        MinimumLevel = LogLevel.Info;
    }

    private static void Write(LogLevel level, string message, string stackTrace = "")
    {
        // A listener that fails and logs it must not be called for that line again.
        if (level < MinimumLevel || _isWriting)
            return;

        _isWriting = true;
        try
        {
            Written?.Invoke(new LogLine(level, message, stackTrace));
        }
        finally
        {
            _isWriting = false;
        }
    }
}
