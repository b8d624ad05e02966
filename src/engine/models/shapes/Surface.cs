namespace Quorral.Engine.Models;

/// <summary>The bare triangles of one shape. They may wind either way: the normals say which side is out.</summary>
internal sealed class Surface
{
    public List<Point> Points { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>Adds a sheet of points and joins each to its neighbours.</summary>
    public void AddGrid(int rows, int columns, Func<int, int, Point> pointAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var at = Points.Count;
                Points.Add(pointAt(row, column));
                if (row > 0 && column > 0)
                    Triangles.AddRange(at - columns - 1, at - columns, at, at - columns - 1, at, at - 1);
            }
        }
    }

    /// <summary>Adds a flat face over an outline.</summary>
    public void AddFace(List<Vector2> outline, Func<int, Point> pointAt)
    {
        var first = Points.Count;
        Points.AddRange(Enumerable.Range(0, outline.Count).Select(pointAt));
        Triangles.AddRange(Polygon.Triangulate(outline).Select(corner => first + corner));
    }

    /// <summary>Moves every point and turns its normal to match.</summary>
    public void Warp(Func<Vector3, Vector3> move)
    {
        const float Probe = 0.005f;
        for (var i = 0; i < Points.Count; i++)
        {
            (Vector3 place, Vector3 normal, float along) = Points[i];
            var across = Perpendicular(normal);
            var moved = move(place);
            var turned = Vector3.Cross(
                move(place + across * Probe) - moved,
                move(place + Vector3.Cross(normal, across) * Probe) - moved
            );
            Points[i] = new Point(moved, turned == Vector3.Zero ? normal : Vector3.Normalize(turned), along);
        }
    }

    /// <summary>Gives every triangle points of its own, lit as one plane.</summary>
    public Surface Faceted()
    {
        Surface faceted = new();
        foreach (var corners in Triangles.Select(index => Points[index]).Chunk(3))
        {
            var normal = Vector3.Cross(corners[1].Place - corners[0].Place, corners[2].Place - corners[0].Place);
            if (normal == Vector3.Zero)
                continue;
            float side = Vector3.Dot(normal, corners[0].Normal + corners[1].Normal + corners[2].Normal) < 0 ? -1 : 1;
            foreach (var corner in corners)
            {
                faceted.Triangles.Add(faceted.Points.Count);
                faceted.Points.Add(corner with { Normal = Vector3.Normalize(normal) * side });
            }
        }
        return faceted;
    }

    /// <summary>Gives the place of a point between the surface's two ends on an axis, from 0 to 1.</summary>
    public Func<Vector3, float> Ruler(int axis)
    {
        var low = Points.Min(point => point.Place[axis]);
        var length = Points.Max(point => point.Place[axis]) - low;
        return place => length > 0 ? (place[axis] - low) / length : 0;
    }

    /// <summary>Makes <see cref="Point.Along"/> run along an axis.</summary>
    public void MeasureAlong(int axis)
    {
        var ruler = Ruler(axis);
        for (var i = 0; i < Points.Count; i++)
            Points[i] = Points[i] with { Along = Math.Clamp(ruler(Points[i].Place), 0, 1) };
    }

    public static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));

    /// <summary>A point of the surface; <paramref name="Along"/> is its place in a run of colours, 0 to 1.</summary>
    public readonly record struct Point(Vector3 Place, Vector3 Normal, float Along = 0);
}
