/*
 * Fades the Color of a Material, a WorldSprite or a Graphic, with the same set of overloads for
 * each. An overload has Tint build the job for its target, then passes it to Once, which ends and
 * calls back, or to Looped, which repeats. Tint runs during the call, so a missing target throws
 * there and not on a later update, and a start that is left out is the colour at that moment. The
 * returned Token can stop the fade early.
 */
namespace Varnwick.Util;

public static partial class TweenUtil
{
    /// <summary>
    /// The current colour is read once, so a change made to it by other code during the fade is
    /// overwritten by the next step, not blended in.
    /// </summary>
    public static Token TweenColor(this Material to, Color end, Params args, Action<int>? doneCallback = null) =>
        Once(Tint(to, start: null, end), args, doneCallback);

    /// <summary>
    /// With isYoyo the colour reaches end halfway and finishes on the start colour: for 2 seconds,
    /// it is at end after 1.
    /// </summary>
    public static Token TweenColor(
        this Material to,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start: null, end), Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Without args.isYoyo the colour jumps back to its start at each new cycle. The duration must
    /// be above zero, because the remainder of a division by zero is NaN.
    /// </summary>
    public static Token LoopColor(this Material to, Color end, Params args) => Looped(Tint(to, start: null, end), args);

    public static Token LoopColor(this Material to, Color end, bool isYoyo, double secDuration) =>
        Looped(Tint(to, start: null, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// The first step is at ratio 0, so with linear time and a duration above zero the target jumps
    /// to start, whatever its colour was.
    /// </summary>
    public static Token TweenColor(
        this Material to,
        Color start,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start, end), args, doneCallback);

    public static Token TweenColor(
        this Material to,
        Color start,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this Material to, Color start, Color end, Params args) =>
        Looped(Tint(to, start, end), args);

    public static Token LoopColor(this Material to, Color start, Color end, bool isYoyo, double secDuration) =>
        Looped(Tint(to, start, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// A duration of zero applies end on the first step, since the check for the end comes before a
    /// ratio is computed.
    /// </summary>
    public static Token TweenColor(this WorldSprite to, Color end, Params args, Action<int>? doneCallback = null) =>
        Once(Tint(to, start: null, end), args, doneCallback);

    public static Token TweenColor(
        this WorldSprite to,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start: null, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this WorldSprite to, Color end, Params args) =>
        Looped(Tint(to, start: null, end), args);

    public static Token LoopColor(this WorldSprite to, Color end, bool isYoyo, double secDuration) =>
        Looped(Tint(to, start: null, end), Timed(isYoyo, secDuration));

    public static Token TweenColor(
        this WorldSprite to,
        Color start,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start, end), args, doneCallback);

    public static Token TweenColor(
        this WorldSprite to,
        Color start,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this WorldSprite to, Color start, Color end, Params args) =>
        Looped(Tint(to, start, end), args);

    public static Token LoopColor(this WorldSprite to, Color start, Color end, bool isYoyo, double secDuration) =>
        Looped(Tint(to, start, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// The last step writes end itself and skips args.timeModular, so an ease that stops short of 1
    /// still finishes on the exact colour.
    /// </summary>
    public static Token TweenColor(this Graphic to, Color end, Params args, Action<int>? doneCallback = null) =>
        Once(Tint(to, start: null, end), args, doneCallback);

    public static Token TweenColor(
        this Graphic to,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start: null, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this Graphic to, Color end, Params args) => Looped(Tint(to, start: null, end), args);

    public static Token LoopColor(this Graphic to, Color end, bool isYoyo, double secDuration) =>
        Looped(Tint(to, start: null, end), Timed(isYoyo, secDuration));

    public static Token TweenColor(
        this Graphic to,
        Color start,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start, end), args, doneCallback);

    public static Token TweenColor(
        this Graphic to,
        Color start,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Tint(to, start, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this Graphic to, Color start, Color end, Params args) =>
        Looped(Tint(to, start, end), args);

    public static Token LoopColor(this Graphic to, Color start, Color end, bool isYoyo, double secDuration) =>
        Looped(Tint(to, start, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// Alive is evaluated before to.Color, so a null target throws the exception that names it and
    /// not a NullReferenceException.
    /// </summary>
    private static MaterialColorJob Tint(Material to, Color? start, Color end) =>
        new(Alive(to), start ?? to.Color, end);

    /// <summary>
    /// Nothing here ends an earlier fade of the same sprite. Both would write Color on their own
    /// steps, so stop the earlier Token first.
    /// </summary>
    private static SpriteColorJob Tint(WorldSprite to, Color? start, Color end) =>
        new(Alive(to), start ?? to.Color, end);

    private static GraphicColorJob Tint(Graphic to, Color? start, Color end) => new(Alive(to), start ?? to.Color, end);
}
