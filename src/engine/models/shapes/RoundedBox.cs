/*
 * Builds a box as one wrapped grid with two lids when it has a radius, or as six separate flat
 * faces when it has none. Tessellate chooses by _radius, which is capped to fit the box, and
 * either way fills a single new Surface.
 */
namespace Quorral.Engine.Models;

/// <summary>A box round the origin whose edges and corners are rounded by one radius.</summary>
internal sealed class RoundedBox(Vector3 size, float round) : IShape
{
    /// <summary>
    /// Half the shortest side is the limit, so that core cannot turn negative: a 2 by 4 by 6 box
    /// asked for 3 gets 1.
    /// </summary>
    private readonly float _radius = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);

    public Surface Tessellate(int sides)
    {
        Surface surface = new();
        if (_radius > 0)
            AddRounded(surface, Math.Max(1, sides / 5));
        else
            AddSharp(surface);
        return surface;
    }

    // A sphere cut into eighths that are pulled out to the corners; the gaps between them become the flat sides.
    private void AddRounded(Surface surface, int steps)
    {
        var core = size / 2 - new Vector3(_radius);
        var perCorner = steps + 1;

        Surface.Point PointAt(int row, int column)
        {
            var half = row / perCorner;
            // The column past the fourth quarter wraps to 0 and closes the wall.
            var quarter = column / perCorner % 4;
            (float up, float outward) = float.SinCosPi((half - 1 + (float)(row % perCorner) / steps) / 2);
            (float x, float z) = float.SinCosPi((quarter + (float)(column % perCorner) / steps) / 2);
            Vector3 normal = new(x * outward, up, z * outward);
            Vector3 corner = new(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            return new Surface.Point(core * corner + normal * _radius, normal);
        }

        surface.AddGrid(2 * perCorner, 4 * perCorner + 1, PointAt);
        // Normals in the end rows are vertical, so one point per quarter makes a lid. Taking the
        // quarters as 0, 1 and then 3, 2 keeps neighbours in the grid next to each other on the
        // box.
        foreach (var lid in (int[])[0, 2 * perCorner - 1])
            surface.AddGrid(2, 2, (row, column) => PointAt(lid, (row == 0 ? column : 3 - column) * perCorner));
    }

    private void AddSharp(Surface surface)
    {
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            Vector3 across = new(axis.Z, axis.X, axis.Y);
            var along = Vector3.Cross(axis, across);
            foreach (var normal in (Vector3[])[axis, -axis])
            {
                surface.AddGrid(
                    2,
                    2,
                    (row, column) => new((normal / 2 + across * (row - 0.5f) + along * (column - 0.5f)) * size, normal)
                );
            }
        }
    }
}
