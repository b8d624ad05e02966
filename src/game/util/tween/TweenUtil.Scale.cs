/*
 * Resizes a component by writing the LocalScale of its Transform, with no variant for world space.
 * Resize checks the target and fixes both ends during the call, then Once or Looped runs the job.
 */
namespace Varnwick.Util;

public static partial class TweenUtil
{
    public static Token TweenScale(this Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Once(Resize(to, start: null, end), args, doneCallback);

    public static Token TweenScale(
        this Component to,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Resize(to, start: null, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopScale(this Component to, Vector3 end, Params args) =>
        Looped(Resize(to, start: null, end), args);

    public static Token LoopScale(this Component to, Vector3 end, bool isYoyo, double secDuration) =>
        Looped(Resize(to, start: null, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// An ease that leaves the range from 0 to 1 does so in the scale too: growing from 0 to 1 with
    /// BackIn dips to about -0.1, which mirrors the target for a moment.
    /// </summary>
    public static Token TweenScale(
        this Component to,
        Vector3 start,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(Resize(to, start, end), args, doneCallback);

    public static Token TweenScale(
        this Component to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Resize(to, start, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopScale(this Component to, Vector3 start, Vector3 end, Params args) =>
        Looped(Resize(to, start, end), args);

    public static Token LoopScale(this Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        Looped(Resize(to, start, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// Only a null start falls back to the current scale, so a start of zero is kept and the target
    /// can grow from nothing.
    /// </summary>
    private static ScaleJob Resize(Component to, Vector3? start, Vector3 end) =>
        new(Target(to), start ?? to.Transform.LocalScale, end);
}
