namespace Quorral.Engine;

/// <summary>How serious a log line is, in rising order.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
