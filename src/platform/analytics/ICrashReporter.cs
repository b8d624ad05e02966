namespace Quorral.Platform;

/// <summary>Collects error lines. May be called from any thread.</summary>
public interface ICrashReporter
{
    void Report(string text);
}
