namespace Quorral.Engine.Models;

/// <summary>An outline in x and y given a depth round z = 0. A bevel wider than half the depth makes a blade's edge.</summary>
internal sealed class Extrusion(Outline outline, float depth, float bevel) : IShape
{
    public Surface Tessellate(int sides)
    {
        var rim = outline.Trace(sides);
        var steps = bevel > 0 ? Math.Max(1, sides / 6) : 0;
        var rings = 2 * (steps + 1);

        Surface.Point PointAt(int ring, int corner)
        {
            float side = ring <= steps ? -1 : 1;
            var turn = steps == 0 ? 0 : (ring <= steps ? steps - ring : ring - steps - 1) / (float)steps;
            return OnBevel(rim[corner], turn, side);
        }

        Surface surface = new();
        surface.AddGrid(rings, rim.Count, PointAt);
        List<Vector2> face = [.. rim.Select(point => point.Place)];
        surface.AddFace(face, corner => PointAt(0, corner) with { Normal = -Vector3.UnitZ });
        surface.AddFace(face, corner => PointAt(rings - 1, corner) with { Normal = Vector3.UnitZ });
        return surface;
    }

    /// <param name="point">The place on the rim.</param>
    /// <param name="turn">0 at the rim, 1 where the bevel meets the face.</param>
    /// <param name="side">-1 behind, 1 in front.</param>
    private Surface.Point OnBevel(Outline.Point point, float turn, float side)
    {
        var rise = MathF.Min(bevel, depth / 2);
        (float sin, float cos) = float.SinCosPi(turn / 2);
        Vector3 place = new(point.Place - point.Mitre * bevel * (1 - cos), side * (depth / 2 - rise * (1 - sin)));
        Vector3 normal = bevel > 0 ? new(point.Normal * cos * rise, side * sin * bevel) : new(point.Normal, 0);
        return new Surface.Point(place, Vector3.Normalize(normal));
    }
}
