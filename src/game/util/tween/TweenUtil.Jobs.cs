/*
 * Turns a ratio into a value and writes it to a target, with one job class for each property that
 * can be tweened. Those classes only supply the pieces: ValueJob calls the path for a ratio in
 * Set, and writes the stored ends in SetStart and SetEnd. Line, Turn and Blend build the paths and
 * do not clamp the ratio, so an ease that overshoots carries past the ends. ManualJob leaves both
 * the path and the write to its callback.
 */
namespace Varnwick.Util;

public static partial class TweenUtil
{
    public sealed class WorldPositionJob(Transform to, Vector3 start, Vector3 end)
        : ValueJob<Vector3>(to, start, end, Line(start, end), value => to.Position = value);

    public sealed class LocalPositionJob(Transform to, Vector3 start, Vector3 end)
        : ValueJob<Vector3>(to, start, end, Line(start, end), value => to.LocalPosition = value);

    public sealed class ScaleJob(Transform to, Vector3 start, Vector3 end)
        : ValueJob<Vector3>(to, start, end, Line(start, end), value => to.LocalScale = value);

    public sealed class WorldRotationJob(Transform to, Orientation start, Orientation end)
        : ValueJob<Quaternion>(to, start.Rotation, end.Rotation, Turn(start, end), value => to.Rotation = value);

    public sealed class LocalRotationJob(Transform to, Orientation start, Orientation end)
        : ValueJob<Quaternion>(to, start.Rotation, end.Rotation, Turn(start, end), value => to.LocalRotation = value);

    public sealed class MaterialColorJob(Material to, Color start, Color end)
        : ValueJob<Color>(to, start, end, Blend(start, end), value => to.Color = value);

    public sealed class SpriteColorJob(WorldSprite to, Color start, Color end)
        : ValueJob<Color>(to, start, end, Blend(start, end), value => to.Color = value);

    public sealed class GraphicColorJob(Graphic to, Color start, Color end)
        : ValueJob<Color>(to, start, end, Blend(start, end), value => to.Color = value);

    /// <summary>Hands the ratio to a callback. It does not notice a target that was destroyed.</summary>
    public sealed class ManualJob<T>(T to, Action<T, float> interpolate) : ITweenJob
    {
        /// <summary>
        /// Stays false when T is a value type, so such a loop runs until its Token is stopped.
        /// </summary>
        public bool IsInvalid => to is null;

        public void Set(float ratio) => interpolate(to, ratio);

        public void SetStart() => Set(0);

        public void SetEnd() => Set(1);
    }

    /// <summary>Moves one value of a target along a path whose two ends are known exactly.</summary>
    public abstract class ValueJob<T>(object? target, T start, T end, Func<float, T> path, Action<T> apply) : ITweenJob
    {
        /// <summary>
        /// Tested before each step, so a destroyed Entity is not written to. Other targets count as
        /// valid while they are not null.
        /// </summary>
        public bool IsInvalid => target is null or Entity { IsDestroyed: true };

        public void Set(float ratio) => apply(path(ratio));

        public void SetStart() => apply(start);

        /// <summary>
        /// Skips the path, whose result at ratio 1 can differ from end, if only by rounding.
        /// </summary>
        public void SetEnd() => apply(end);
    }

    /// <summary>A rotation with the angles it was given as. They are not wrapped: from 350 to 10 is the long way.</summary>
    public readonly record struct Orientation(Quaternion Rotation, Vector3 Angles)
    {
        public static implicit operator Orientation(Vector3 angles) => new(Rotations.FromEuler(angles), angles);

        /// <summary>
        /// A quaternion holds no count of turns, so the angles are those that ToEuler picks, and
        /// the route in Turn follows from them.
        /// </summary>
        public static implicit operator Orientation(Quaternion rotation) => new(rotation, Rotations.ToEuler(rotation));
    }

    /// <summary>
    /// From 0 to 10, a ratio of 1.1 gives 11.
    /// </summary>
    private static Func<float, Vector3> Line(Vector3 start, Vector3 end) => ratio => start + (end - start) * ratio;

    /// <summary>
    /// From 350 to 10 about one axis the difference is -340, so ratio 0.5 turns by -170 and faces
    /// 180.
    /// </summary>
    private static Func<float, Quaternion> Turn(Orientation start, Orientation end) =>
        ratio => start.Rotation * Rotations.FromEuler((end.Angles - start.Angles) * ratio);

    private static Func<float, Color> Blend(Color start, Color end) =>
        ratio => ColorExtensions.LerpUnclamped(start, end, ratio, isRGBA: true);
}
