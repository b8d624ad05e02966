namespace Quorral.Engine;

/// <summary>One line of the log. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;
}
