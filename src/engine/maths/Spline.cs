/*
 * Runs a curve through all its points and lets callers move along it by distance instead of by
 * curve parameter. Distances tabulates the running length at 24 steps per span, SampleAt searches
 * that table for a fractional step, and PointAt turns a step into a world position. The table is
 * shared by Length and SampleAt.
 */
namespace Quorral.Engine;

/// <summary>A smooth path through points in its object's space, measured in world units.</summary>
public sealed class Spline : Behaviour
{
    private const int StepsPerSpan = 24;

    public List<Vector3> Points = [];

    private float[] _distances = [];
    private int _measuredAt = -1;

    public float Length => Distances[^1];

    /// <summary>The length of the path up to each step along it.</summary>
    private float[] Distances
    {
        get
        {
            // Three points give 2 * 24 + 1 = 49 entries; none or one gives a single 0, so Length
            // still has a last entry.
            var count = Math.Max(0, Points.Count - 1) * StepsPerSpan + 1;
            // The entries are world distances, so a new transform version makes them stale, as
            // does a different number of points.
            if (_measuredAt == Transform.Version && _distances.Length == count)
                return _distances;

            _measuredAt = Transform.Version;
            Array.Resize(ref _distances, count);
            for (var step = 1; step < count; step++)
                _distances[step] = _distances[step - 1] + Vector3.Distance(PointAt(step - 1), PointAt(step));
            return _distances;
        }
    }

    /// <summary>The place this far along the path, which stops at both ends.</summary>
    public SplineSample SampleAt(float distance)
    {
        if (Points.Count < 2)
            return new SplineSample(
                Transform.ToWorldPoint(Points.Count == 0 ? Vector3.Zero : Points[0]),
                Transform.Rotation
            );

        var distances = Distances;
        var found = Array.BinarySearch(distances, distance);
        // A missed search returns the complement of the next larger index. Clamping from 1 keeps
        // next - 1 valid, and InverseLerp then holds distances beyond either end at that end.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
        var step = next - 1 + Maths.InverseLerp(distances[next - 1], distances[next], distance);
        // At the ends PointAt clamps one of the two steps, leaving a one-sided heading.
        var heading = PointAt(step + 0.5f) - PointAt(step - 0.5f);
        return new SplineSample(PointAt(step), Rotations.LookAlong(heading, Transform.Up));
    }

    /// <summary>
    /// Needs at least two points.
    /// </summary>
    private Vector3 PointAt(float step)
    {
        var last = Points.Count - 1;
        var along = Math.Clamp(step / StepsPerSpan, 0, last);
        // The very end belongs to the last span with t = 1: for three points, step 48 gives span
        // 1, not 2.
        var span = Math.Min((int)along, last - 1);
        var t = along - span;
        var (before, from, to, after) = (
            Points[Math.Max(span - 1, 0)],
            Points[span],
            Points[span + 1],
            Points[Math.Min(span + 2, last)]
        );
        // Catmull-Rom cubic: t = 0 gives from and t = 1 gives to. End points stand in for their
        // missing neighbours.
        var bend = 2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before);
        return Transform.ToWorldPoint(from + 0.5f * t * (to - before + t * bend));
    }
}
