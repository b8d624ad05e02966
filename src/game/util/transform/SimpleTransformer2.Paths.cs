/*
 * Moves a target along a bent path or shakes it about the place where it stands, always in world
 * positions. A path request is checked first, then its three points are fixed and a routine on
 * this behaviour walks them, per frame or per physics step. A shake turns its count into a list of
 * shrinking or growing distances, and its routine travels one leg for each. Both finish by writing
 * the exact final position, since their timed steps end just short of it.
 */
namespace Varnwick.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    /// <summary>How often a path advances.</summary>
    public enum EUpdateOption
    {
        PerFrame,
        PerPhysicsStep,
    }

    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta) =>
        MathUtil.Calc_Bezier(start, middle, end, delta);

    /// <summary>The range that a growing shake starts from.</summary>
    public static float CalcShakeToLargeRange(float range, float ratio, int count) =>
        range * MathF.Pow(ratio, Math.Max(count, 0));

    /// <summary>Moves the target to the end pose along a path that bends toward the middle pose.</summary>
    public Routine? ChangePositionBezier(
        Transform? target,
        EUpdateOption updateOption,
        float duration,
        string? middleKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback = null
    ) =>
        ChangeRangePositionBezier(
            target,
            updateOption,
            duration,
            middleKey,
            Vector3.Zero,
            endKey,
            Vector3.Zero,
            curveKey,
            doneCallback
        );

    /// <summary>As <see cref="ChangePositionBezier"/>, with each pose taken at random from a box around it.</summary>
    public Routine? ChangeRangePositionBezier(
        Transform? target,
        EUpdateOption updateOption,
        float duration,
        string? middleKey,
        Vector3 middleRange,
        string? endKey,
        Vector3 endRange,
        string? curveKey,
        Action? doneCallback = null
    )
    {
        // Past this check the target, both poses and the curve are known to exist. A refusal logs,
        // still calls back, and returns null.
        if (FindProblem(target, curveKey, (MiddleRole, middleKey), (EndRole, endKey)) is { } problem)
            return Refuse("ChangeBezier", problem, doneCallback);
        var start = target!.Position;
        // The random offsets are drawn once, so the path stays fixed during the move, even if the
        // poses themselves move. A zero range gives no offset.
        var middle = GetPosition(middleKey) + Scatter(middleRange);
        var end = GetPosition(endKey) + Scatter(endRange);
        var curve = GetCurve(curveKey)!;
        return StartRoutine(Co_Travel());

        IEnumerator Co_Travel()
        {
            var perFrame = updateOption == EUpdateOption.PerFrame;
            // With a duration of 1 and steps of 0.25, the curve is read at 0, 0.25, 0.5 and 0.75,
            // and the end is written after the loop. A zero duration goes straight to the end.
            for (var timer = 0f; timer < duration; timer += perFrame ? Clock.DeltaTime : Clock.PhysicsStep)
            {
                target.Position = LerpBezier(start, middle, end, curve.Evaluate(timer / duration));
                yield return perFrame ? null : CoroutineUtil.PhysicsStep;
            }
            target.Position = end;
            doneCallback?.Invoke();
        }
    }

    /// <summary>Jolts the target sideways a number of times, ever less or ever more, and brings it back.</summary>
    public void Shake(
        Transform? target,
        float duration,
        int shakingCount,
        float maxRange,
        float rangeRatio,
        bool toSmall
    )
    {
        // A negative count would make Enumerable.Range throw.
        if (shakingCount <= 0 || !target.Exists())
            return;
        // For a range of 8, a ratio of 0.5 and 3 jolts, shrinking gives 8, 4, 2 and growing gives
        // 1, 2, 4. A ratio above 1 turns the two around.
        var ranges = Enumerable
            .Range(0, shakingCount)
            .Select(leg => CalcShakeToLargeRange(maxRange, rangeRatio, toSmall ? leg : shakingCount - leg));
        // The added zero is the leg that leads back to the origin.
        StartRoutine(Co_Shake(target, duration / shakingCount, ranges.Append(0)));
    }

    private static IEnumerator Co_Shake(Transform target, float interval, IEnumerable<float> ranges)
    {
        var origin = target.Position;
        foreach (var range in ranges)
        {
            // A random direction in the XZ plane. Sine and cosine form a unit vector, so the goal
            // lies exactly the range away from the origin, at the origin's height.
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            var (from, to) = (target.Position, origin + new Vector3(sin, 0, cos) * range);
            yield return Progress.Over(interval, t => target.Position = Vector3.Lerp(from, to, t));
        }
        target.Position = origin;
    }

    /// <summary>
    /// The range is the full width of the box: 4 on an axis gives an offset between -2 and 2.
    /// </summary>
    private static Vector3 Scatter(Vector3 range) =>
        range * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
}
