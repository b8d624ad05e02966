/*
 * Runs a caller's own ITweenJob, or a target and a callback that Manual wraps in a ManualJob. Once
 * and Looped then drive it just as they drive the built-in jobs, with the same clocks, yoyo and
 * easing.
 */
namespace Varnwick.Util;

public static partial class TweenUtil
{
    public static Token TweenManual(ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Once(job, args, doneCallback);

    public static Token TweenManual(ITweenJob job, bool isYoyo, float secDuration, Action<int>? doneCallback = null) =>
        Once(job, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The loop ends by itself only when job.IsInvalid is true, which is tested before each step.
    /// </summary>
    public static Token LoopManual(ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Looped(job, args, doneCallback);

    public static Token LoopManual(ITweenJob job, bool isYoyo, float secDuration, Action<int>? doneCallback = null) =>
        Looped(job, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The callback gets the ratio after args.timeModular has shaped it. A tween that runs to its
    /// end passes exactly 1 last, or 0 for a yoyo.
    /// </summary>
    public static Token TweenManual<T>(
        T to,
        Params args,
        Action<T, float> interpolate,
        Action<int>? doneCallback = null
    ) => Once(Manual(to, interpolate), args, doneCallback);

    public static Token TweenManual<T>(
        T to,
        bool isYoyo,
        float secDuration,
        Action<T, float> interpolate,
        Action<int>? doneCallback = null
    ) => Once(Manual(to, interpolate), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopManual<T>(
        T to,
        Params args,
        Action<T, float> interpolate,
        Action<int>? doneCallback = null
    ) => Looped(Manual(to, interpolate), args, doneCallback);

    public static Token LoopManual<T>(
        T to,
        bool isYoyo,
        float secDuration,
        Action<T, float> interpolate,
        Action<int>? doneCallback = null
    ) => Looped(Manual(to, interpolate), Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Present tests for null alone, so unlike Target it accepts an Entity that is already
    /// destroyed.
    /// </summary>
    private static ManualJob<T> Manual<T>(T to, Action<T, float> interpolate) =>
        new(Present(to, "to"), Present(interpolate, "interpolate"));
}
