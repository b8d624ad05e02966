/*
 * Moves a component in a straight line, through the world position of its Transform or, for the
 * Local variants, its local position. MoveOnto, Move and LocalMove check the target and fix both
 * ends of the line during the call, and Once or Looped runs the job they return. Later steps write
 * positions computed from those fixed ends and the time, without reading where the target is, so
 * movement by other code is overwritten.
 */
namespace Varnwick.Util;

public static partial class TweenUtil
{
    /// <summary>
    /// The goal is the position that from has at the call. The target does not chase it, and
    /// destroying from later does not stop the tween.
    /// </summary>
    public static Token TweenPosition(
        this Component to,
        Component from,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(MoveOnto(to, from), args, doneCallback);

    public static Token TweenPosition(
        this Component to,
        Component from,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(MoveOnto(to, from), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopPosition(this Component to, Component from, Params args) =>
        Looped(MoveOnto(to, from), args);

    public static Token LoopPosition(this Component to, Component from, bool isYoyo, double secDuration) =>
        Looped(MoveOnto(to, from), Timed(isYoyo, secDuration));

    /// <summary>
    /// The start is read at the call and not on the first step, so a move made between the two is
    /// undone.
    /// </summary>
    public static Token TweenPosition(this Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Once(Move(to, start: null, end), args, doneCallback);

    public static Token TweenPosition(
        this Component to,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Move(to, start: null, end), Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// With a duration of 2 and no yoyo, 5 seconds in gives 5 % 2 = 1 and a ratio of 0.5, halfway
    /// through the third cycle.
    /// </summary>
    public static Token LoopPosition(this Component to, Vector3 end, Params args) =>
        Looped(Move(to, start: null, end), args);

    public static Token LoopPosition(this Component to, Vector3 end, bool isYoyo, double secDuration) =>
        Looped(Move(to, start: null, end), Timed(isYoyo, secDuration));

    public static Token TweenPosition(
        this Component to,
        Vector3 start,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(Move(to, start, end), args, doneCallback);

    /// <summary>
    /// For a yoyo from x = 0 to 10 in 2 seconds, the ratio at 0.5 seconds is 0.25, which becomes 1
    /// - |0.5 - 1| = 0.5, so x = 5. It is 10 at 1 second and 0 at the end.
    /// </summary>
    public static Token TweenPosition(
        this Component to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Move(to, start, end), Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// After the first step the ratio depends only on the clock and args, so loops given the same
    /// clock, secBegin and duration keep in step even when started apart.
    /// </summary>
    public static Token LoopPosition(this Component to, Vector3 start, Vector3 end, Params args) =>
        Looped(Move(to, start, end), args);

    public static Token LoopPosition(this Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        Looped(Move(to, start, end), Timed(isYoyo, secDuration));

    public static Token TweenLocalPosition(
        this Component to,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(LocalMove(to, start: null, end), args, doneCallback);

    public static Token TweenLocalPosition(
        this Component to,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(LocalMove(to, start: null, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalPosition(this Component to, Vector3 end, Params args) =>
        Looped(LocalMove(to, start: null, end), args);

    public static Token LoopLocalPosition(this Component to, Vector3 end, bool isYoyo, double secDuration) =>
        Looped(LocalMove(to, start: null, end), Timed(isYoyo, secDuration));

    public static Token TweenLocalPosition(
        this Component to,
        Vector3 start,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(LocalMove(to, start, end), args, doneCallback);

    public static Token TweenLocalPosition(
        this Component to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(LocalMove(to, start, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalPosition(this Component to, Vector3 start, Vector3 end, Params args) =>
        Looped(LocalMove(to, start, end), args);

    public static Token LoopLocalPosition(
        this Component to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration
    ) => Looped(LocalMove(to, start, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// Arguments are evaluated from left to right, so a missing to is reported before a missing
    /// from.
    /// </summary>
    private static WorldPositionJob MoveOnto(Component to, Component from) =>
        Move(Target(to), start: null, Source(from).Position);

    /// <summary>
    /// Target must stay the first argument: it rejects a null or destroyed component before
    /// to.Transform is read.
    /// </summary>
    private static WorldPositionJob Move(Component to, Vector3? start, Vector3 end) =>
        new(Target(to), start ?? to.Transform.Position, end);

    /// <summary>
    /// The default start comes from LocalPosition, the property that the job writes. Reading
    /// Position here would make a child of a moved parent jump on the first step.
    /// </summary>
    private static LocalPositionJob LocalMove(Component to, Vector3? start, Vector3 end) =>
        new(Target(to), start ?? to.Transform.LocalPosition, end);
}
