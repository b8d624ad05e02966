namespace Quorral.Engine;

/// <summary>A value over time, through keys joined by cubic pieces and level beyond the ends.</summary>
public sealed class Curve : IContentValue<Curve>
{
    public Curve() { }

    public Curve(params Keyframe[] keys) => Keys = keys;

    /// <summary>The keys in order of time.</summary>
    [Content]
    public Keyframe[] Keys { get; set; } = [];

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    /// <summary>Straight lines between (time, value) points.</summary>
    public static Curve Linear(params Vector2[] points) =>
        Through(points, (before, after) => (before ?? after ?? 0, after ?? before ?? 0));

    /// <summary>A smooth line through (time, value) points that never overshoots one, and eases in and out.</summary>
    public static Curve Smooth(params Vector2[] points) =>
        Through(
            points,
            (before, after) =>
            {
                var (a, b) = (before ?? 0, after ?? 0);
                var slope = a * b > 0 ? 2 * a * b / (a + b) : 0;
                return (slope, slope);
            }
        );

    /// <summary>
    /// Content gives a number, smooth <c>[time, value]</c> points, <c>{ linear: points }</c>,
    /// or keys <c>[time, value, in slope, out slope]</c>.
    /// </summary>
    public static Curve Read(ContentNode node)
    {
        if (node.IsScalar)
            return Constant(node.AsFloat());
        if (node.IsMap)
            node.AllowOnly("linear");

        var items = (node.IsMap ? node.Require("linear") : node).Items;
        for (var i = 1; i < items.Count; i++)
        {
            if (
                items[i].Items is [var time, ..]
                && items[i - 1].Items is [var last, ..]
                && time.AsFloat() <= last.AsFloat()
            )
                throw items[i].Error("expected keys in order of rising time");
        }

        if (items is [{ Items.Count: 4 }, ..])
            return new Curve([.. items.Select(item => item.AsVector4()).Select(k => new Keyframe(k.X, k.Y, k.Z, k.W))]);

        Vector2[] points = [.. items.Select(item => item.AsVector2())];
        return node.IsMap ? Linear(points) : Smooth(points);
    }

    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Interpolate(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Interpolate(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    private static Curve Through(Vector2[] points, Func<float?, float?, (float In, float Out)> slopesFromNeighbours)
    {
        var keys = new Keyframe[points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var slopes = slopesFromNeighbours(SlopeAfter(i - 1), SlopeAfter(i));
            keys[i] = new Keyframe(points[i].X, points[i].Y, slopes.In, slopes.Out);
        }
        return new Curve(keys);

        float? SlopeAfter(int i) =>
            i >= 0 && i + 1 < points.Length ? (points[i + 1].Y - points[i].Y) / (points[i + 1].X - points[i].X) : null;
    }
}
