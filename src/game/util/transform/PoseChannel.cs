namespace Varnwick.Util.SimpleTF;

/// <summary>One part of a pose, such as its position: how it is copied and blended between transforms.</summary>
internal abstract class PoseChannel
{
    public static PoseChannel Position { get; } =
        new Typed<Vector3>(t => t.Position, (t, v) => t.Position = v, Vector3.Lerp);

    public static PoseChannel LocalPosition { get; } =
        new Typed<Vector3>(t => t.LocalPosition, (t, v) => t.LocalPosition = v, Vector3.Lerp);

    public static PoseChannel Rotation { get; } =
        new Typed<Quaternion>(t => t.Rotation, (t, v) => t.Rotation = v, Quaternion.Lerp);

    public static PoseChannel LocalRotation { get; } =
        new Typed<Quaternion>(t => t.LocalRotation, (t, v) => t.LocalRotation = v, Quaternion.Lerp);

    public static PoseChannel LocalScale { get; } =
        new Typed<Vector3>(t => t.LocalScale, (t, v) => t.LocalScale = v, Vector3.Lerp);

    public abstract void Copy(Transform from, Transform target);

    /// <summary>
    /// Notes the value of <paramref name="begin"/> now, and answers a step that puts the target a factor of the way from
    /// there to <paramref name="end"/>: to where that stands now, or, when it is followed, at each step.
    /// </summary>
    public abstract Action<float> Blend(Transform target, Transform begin, Transform end, bool followsEnd);

    private sealed class Typed<T>(Func<Transform, T> read, Action<Transform, T> write, Func<T, T, float, T> lerp)
        : PoseChannel
    {
        public override void Copy(Transform from, Transform target) => write(target, read(from));

        public override Action<float> Blend(Transform target, Transform begin, Transform end, bool followsEnd)
        {
            var (first, last) = (read(begin), read(end));
            return factor =>
            {
                if (followsEnd)
                    last = read(end);
                write(target, factor == 1 ? last : lerp(first, last, factor));
            };
        }
    }
}
