namespace Quorral.Engine.Models;

/// <summary>A flat line through corners, each rounded by its own radius, that a shape is spun or pushed from.</summary>
internal sealed class Outline
{
    private const float Tiny = 1e-5f;
    private const float MinMitreCosine = 0.45f;

    // Edges that meet at more than about 50 degrees are lit apart.
    private const float CreaseCosine = 0.64f;

    private readonly List<Vector3> _corners;
    private readonly bool _isClosed;

    /// <param name="corners">x, y and how far from the corner its rounding starts.</param>
    /// <param name="isClosed">Whether the last corner joins the first.</param>
    public Outline(IEnumerable<Vector3> corners, bool isClosed)
    {
        _corners = [.. corners];
        _isClosed = isClosed;
        List<Vector2> flat = [.. _corners.Select(corner => corner.AsVector2())];
        // An open outline is the profile of a lathe, which the axis closes.
        if (Polygon.IsClockwise(isClosed ? flat : [.. flat, new(0, flat[^1].Y), new(0, flat[0].Y)]))
            _corners.Reverse();
    }

    /// <summary>The points in anticlockwise order; a crease gives two, and a closed line ends on its first.</summary>
    public List<Point> Trace(int sides)
    {
        var path = RoundCorners(sides);
        List<Point> points = [];
        for (var i = 0; i < path.Count; i++)
        {
            (Vector2 place, Vector2? curved) = path[i];
            var isFirst = !_isClosed && i == 0;
            var isLast = !_isClosed && i == path.Count - 1;
            var before = Outward(place - path[(i + path.Count - 1) % path.Count].Place);
            var after = Outward(path[(i + 1) % path.Count].Place - place);
            AddPoint(points, place, curved, isFirst ? after : before, isLast ? before : after);
        }
        if (_isClosed)
            points.Add(points[0]);
        return points;
    }

    private static void AddPoint(List<Point> points, Vector2 place, Vector2? curved, Vector2 before, Vector2 after)
    {
        var middle = (before + after).Length() > Tiny ? Vector2.Normalize(before + after) : before;
        var mitre = middle / MathF.Max(MinMitreCosine, Vector2.Dot(middle, before));
        if (curved is not null || Vector2.Dot(before, after) > CreaseCosine)
            points.Add(new Point(place, curved ?? middle, mitre));
        else
            points.AddRange(new Point(place, before, mitre), new Point(place, after, mitre));
    }

    private List<(Vector2 Place, Vector2? Normal)> RoundCorners(int sides)
    {
        List<(Vector2 Place, Vector2? Normal)> path = [];
        for (var i = 0; i < _corners.Count; i++)
        {
            foreach ((Vector2 Place, Vector2? Normal) point in RoundCorner(i, sides))
            {
                if (path.Count == 0 || Vector2.Distance(path[^1].Place, point.Place) > Tiny)
                    path.Add(point);
            }
        }
        if (_isClosed && Vector2.Distance(path[0].Place, path[^1].Place) <= Tiny)
            path.RemoveAt(path.Count - 1);
        return path;
    }

    private IEnumerable<(Vector2, Vector2?)> RoundCorner(int index, int sides)
    {
        var corner = _corners[index].AsVector2();
        if (RadiusAt(index) <= 0)
        {
            yield return (corner, null);
            yield break;
        }

        var back = Reach(index, (index + _corners.Count - 1) % _corners.Count);
        var ahead = Reach(index, (index + 1) % _corners.Count);
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(Outward(-back), Outward(ahead)), -1, 1));
        var steps = Math.Max(1, (int)MathF.Round(angle / MathF.Tau * sides));
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            yield return (corner + back * (1 - t) * (1 - t) + ahead * t * t, Outward(Vector2.Lerp(-back, ahead, t)));
        }
    }

    private float RadiusAt(int index) =>
        !_isClosed && (index == 0 || index == _corners.Count - 1) ? 0 : _corners[index].Z;

    // Two rounded corners share the edge between them.
    private Vector2 Reach(int index, int neighbour)
    {
        var edge = (_corners[neighbour] - _corners[index]).AsVector2();
        return edge * MathF.Min(RadiusAt(neighbour) > 0 ? 0.5f : 1, RadiusAt(index) / MathF.Max(Tiny, edge.Length()));
    }

    private static Vector2 Outward(Vector2 direction) =>
        direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(direction.Y, -direction.X));

    /// <summary>A point of the line; moving it by <paramref name="Mitre"/> moves both its edges out by 1.</summary>
    public readonly record struct Point(Vector2 Place, Vector2 Normal, Vector2 Mitre = default);
}
