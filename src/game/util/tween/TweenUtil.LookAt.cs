/*
 * Turns a component to face a point or another component, in world space or, for the Local
 * variants, in the space of its LocalPosition. Face and LocalFace work out the final rotation
 * once, during the call, and hand it to Rotate or LocalRotate without a start, so the turn begins
 * at the current rotation. Once or Looped then runs the job.
 */
namespace Varnwick.Util;

public static partial class TweenUtil
{
    /// <summary>
    /// The component is turned towards from, whose position is read once, so the turn does not
    /// follow it if it moves.
    /// </summary>
    public static Token TweenLookAt(this Component to, Component from, Params args, Action<int>? doneCallback = null) =>
        Once(Face(to, from), args, doneCallback);

    public static Token TweenLookAt(
        this Component to,
        Component from,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Face(to, from), Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Each cycle repeats the same turn, starting from the rotation held at the call.
    /// </summary>
    public static Token LoopLookAt(this Component to, Component from, Params args) => Looped(Face(to, from), args);

    public static Token LoopLookAt(this Component to, Component from, bool isYoyo, double secDuration) =>
        Looped(Face(to, from), Timed(isYoyo, secDuration));

    public static Token TweenLookAt(this Component to, Vector3 from, Params args, Action<int>? doneCallback = null) =>
        Once(Face(to, from), args, doneCallback);

    public static Token TweenLookAt(
        this Component to,
        Vector3 from,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(Face(to, from), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLookAt(this Component to, Vector3 from, Params args) => Looped(Face(to, from), args);

    public static Token LoopLookAt(this Component to, Vector3 from, bool isYoyo, double secDuration) =>
        Looped(Face(to, from), Timed(isYoyo, secDuration));

    public static Token TweenLocalLookAt(
        this Component to,
        Vector3 from,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(LocalFace(to, from), args, doneCallback);

    public static Token TweenLocalLookAt(
        this Component to,
        Vector3 from,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => Once(LocalFace(to, from), Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalLookAt(this Component to, Vector3 from, Params args) =>
        Looped(LocalFace(to, from), args);

    public static Token LoopLocalLookAt(this Component to, Vector3 from, bool isYoyo, double secDuration) =>
        Looped(LocalFace(to, from), Timed(isYoyo, secDuration));

    private static WorldRotationJob Face(Component to, Component from) => Face(Target(to), Source(from).Position);

    /// <summary>
    /// The point must not be where the target stands, as the difference would be zero and give no
    /// direction.
    /// </summary>
    private static WorldRotationJob Face(Component to, Vector3 point) =>
        Rotate(to, start: null, Rotations.LookAlong(point - Target(to).Position));

    /// <summary>
    /// The point is measured against LocalPosition, so it must be relative to the same parent and
    /// not a world position.
    /// </summary>
    private static LocalRotationJob LocalFace(Component to, Vector3 point) =>
        LocalRotate(to, start: null, Rotations.LookAlong(point - Target(to).LocalPosition));
}
