/*
 * Turns a component between two orientations, written to the world rotation of its Transform or,
 * for the Local variants, to its local rotation. Callers can pass Euler angles or a quaternion,
 * because both convert implicitly to Orientation, which carries the two forms together. Rotate and
 * LocalRotate check the target, fill in a missing start and build the job. The steps between
 * follow the difference of the angles, while the end of a tween writes the stored quaternion.
 */
namespace Varnwick.Util;

public static partial class TweenUtil
{
    // An orientation is given as Euler angles or as a quaternion.
    public static Token TweenRotation(
        this Component to,
        Orientation end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(Rotate(to, start: null, end), args, doneCallback);

    /// <summary>
    /// With isYoyo the tween finishes on the rotation that the target had at the call.
    /// </summary>
    public static Token TweenRotation(
        this Component to,
        Orientation end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Rotate(to, start: null, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(this Component to, Orientation end, Params args) =>
        Looped(Rotate(to, start: null, end), args);

    public static Token LoopRotation(this Component to, Orientation end, bool isYoyo, double secDuration) =>
        Looped(Rotate(to, start: null, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// Angles can ask for more than one turn: from 0 to 720 about one axis, a ratio of 0.25 has
    /// turned by 180. The same end given as a quaternion loses the extra turns.
    /// </summary>
    public static Token TweenRotation(
        this Component to,
        Orientation start,
        Orientation end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(Rotate(to, start, end), args, doneCallback);

    public static Token TweenRotation(
        this Component to,
        Orientation start,
        Orientation end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Rotate(to, start, end), Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// From 0 to 360 about one axis this spins without a visible jump, as both ends are the same
    /// pose. With a duration of 4, 5 seconds in gives 5 % 4 = 1, a ratio of 0.25 and an angle of
    /// 90.
    /// </summary>
    public static Token LoopRotation(this Component to, Orientation start, Orientation end, Params args) =>
        Looped(Rotate(to, start, end), args);

    public static Token LoopRotation(
        this Component to,
        Orientation start,
        Orientation end,
        bool isYoyo,
        double secDuration
    ) => Looped(Rotate(to, start, end), Timed(isYoyo, secDuration));

    public static Token TweenLocalRotation(
        this Component to,
        Orientation end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(LocalRotate(to, start: null, end), args, doneCallback);

    public static Token TweenLocalRotation(
        this Component to,
        Orientation end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(LocalRotate(to, start: null, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(this Component to, Orientation end, Params args) =>
        Looped(LocalRotate(to, start: null, end), args);

    public static Token LoopLocalRotation(this Component to, Orientation end, bool isYoyo, double secDuration) =>
        Looped(LocalRotate(to, start: null, end), Timed(isYoyo, secDuration));

    public static Token TweenLocalRotation(
        this Component to,
        Orientation start,
        Orientation end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(LocalRotate(to, start, end), args, doneCallback);

    public static Token TweenLocalRotation(
        this Component to,
        Orientation start,
        Orientation end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(LocalRotate(to, start, end), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(this Component to, Orientation start, Orientation end, Params args) =>
        Looped(LocalRotate(to, start, end), args);

    public static Token LoopLocalRotation(
        this Component to,
        Orientation start,
        Orientation end,
        bool isYoyo,
        double secDuration
    ) => Looped(LocalRotate(to, start, end), Timed(isYoyo, secDuration));

    /// <summary>
    /// A missing start is the current quaternion, converted to an Orientation. Its angles come from
    /// ToEuler and may not be those last assigned, which can change how far and which way the
    /// target turns.
    /// </summary>
    private static WorldRotationJob Rotate(Component to, Orientation? start, Orientation end) =>
        new(Target(to), start ?? to.Transform.Rotation, end);

    /// <summary>
    /// Start and end are both relative to the parent, as the job writes LocalRotation.
    /// </summary>
    private static LocalRotationJob LocalRotate(Component to, Orientation? start, Orientation end) =>
        new(Target(to), start ?? to.Transform.LocalRotation, end);
}
