using System.Diagnostics;

namespace Varnwick.Util;

/// <summary>Times a piece of work and writes the result to the console.</summary>
public static class BenchmarkUtil
{
    public const string TAG = "BenchmarkUtil";

    public static void Check(string tag, int count, Action? job) => Measure(tag, count, job, _ => job!());

    /// <summary>Passes the number of the repetition to the job.</summary>
    public static void Check(string tag, int count, Action<int>? job) => Measure(tag, count, job, i => job!(i));

    public static void Check<T>(string tag, int count, T arg, Action<T>? job) =>
        Measure(tag, count, job, _ => job!(arg));

    public static void Check<T>(string tag, int count, T arg, Action<int, T>? job) =>
        Measure(tag, count, job, i => job!(i, arg));

    public static long GetStamp() => Stopwatch.GetTimestamp();

    /// <summary>Logs the time since the stamp and answers a new one, so that calls can be chained.</summary>
    public static long CheckStamp(string tag, long stamp)
    {
        var now = GetStamp();
        Record(tag, now - stamp, "");
        return now;
    }

    private static void Measure(string tag, int count, Delegate? job, Action<int> repetition)
    {
        if (job is null)
        {
            Log.Error($"[{TAG}] {tag} : job is null");
            return;
        }
        var start = GetStamp();
        for (var i = 0; i < count; i++)
            repetition(i);
        Record(tag, GetStamp() - start, FormattableString.Invariant($"{count} times, "));
    }

    private static void Record(string tag, long ticks, string detail)
    {
        var milliseconds = (long)(ticks / (Stopwatch.Frequency * 0.001));
        Log.Info(
            FormattableString.Invariant(
                $"[{TAG}] {tag} : {milliseconds} ms, {ticks} ticks, {detail}isHighResolution {Stopwatch.IsHighResolution}"
            )
        );
    }
}
