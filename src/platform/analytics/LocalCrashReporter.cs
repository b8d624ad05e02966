namespace Quorral.Platform;

/// <summary>Crash reports kept in the journal.</summary>
public sealed class LocalCrashReporter(EventJournal journal) : ICrashReporter
{
    public void Report(string text) => journal.Write("crash", "log", [new("text", text)]);
}
