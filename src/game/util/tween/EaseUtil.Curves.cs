namespace Varnwick.Util;

public static partial class EaseUtil
{
    private const int FewestKeys = 2;

    /// <summary>Replaces the curve's keys with samples of the ease.</summary>
    public static void ToAnimationCurve(this Curve? curve, EaseType type, ushort keyCount) =>
        AnimationCurveJob(curve, Functions[(int)type], keyCount);

    public static void ToAnimationCurve(this Curve? curve, EaseType typeA, EaseType typeB, ushort keyCount) =>
        AnimationCurveJob(curve, t => Interpolate(typeA, typeB, t), keyCount);

    public static void ToAnimationCurve(this Curve? curve, EaseType typeA, EaseType typeB, float p, ushort keyCount) =>
        AnimationCurveJob(curve, t => Interpolate(typeA, typeB, t, p), keyCount);

    // Keys lie 1/count apart and the last at 1, so the last gap is twice the others.
    private static void AnimationCurveJob(Curve? curve, Func<float, float> easeFunc, ushort keyCount)
    {
        var count = Math.Max((int)keyCount, FewestKeys);
        var times = Enumerable.Range(0, count - 1).Select(i => (float)((double)i / count)).Append(1);
        curve?.Keys = [.. times.Select(time => new Keyframe(time, easeFunc(time)))];
    }
}
