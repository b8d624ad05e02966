/*
 * Sweeps a profile round the y axis to make solids such as balls and rings. Tessellate asks
 * profileFor for points as fine as sides demands, sets turned copies of them next to each other as
 * a grid, and caps both cut ends when the turn is partial. Sphere and Torus differ in the circle
 * they supply.
 */
namespace Quorral.Engine.Models;

/// <summary>A profile of radii and heights spun round the y axis; less than a full turn is centred on +z.</summary>
internal sealed class Lathe(Func<int, List<Outline.Point>> profileFor, float arcDegrees) : IShape
{
    public static Lathe Sphere(float radius, float arcDegrees) =>
        new(sides => Circle(Vector2.Zero, radius, MathF.PI, Math.Max(2, (sides + 1) / 2)), arcDegrees);

    public static Lathe Torus(float radius, float thickness, float arcDegrees) =>
        new(sides => Circle(new Vector2(radius, 0), thickness, MathF.Tau, Math.Max(3, sides / 2)), arcDegrees);

    public Surface Tessellate(int sides)
    {
        var profile = profileFor(sides);
        var arc = float.DegreesToRadians(arcDegrees);
        // A quarter turn at 12 sides takes 3 steps. The grid has one column more than that, so a
        // full turn ends where it began.
        var steps = Math.Max(2, (int)MathF.Ceiling(sides * arcDegrees / 360));

        Surface surface = new();
        surface.AddGrid(profile.Count, steps + 1, (row, column) => Spin(profile[row], arc * column / steps - arc / 2));
        if (arcDegrees < 360)
        {
            CloseEnd(surface, profile, -arc / 2);
            CloseEnd(surface, profile, arc / 2);
        }
        return surface;
    }

    private static void CloseEnd(Surface surface, List<Outline.Point> profile, float angle)
    {
        // Points along the sweep at the far end and against it at the near one, so out of the
        // solid: for a half turn both caps face -z.
        var normal = new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle)) * MathF.Sign(angle);
        surface.AddFace(
            [.. profile.Select(point => point.Place)],
            index => Spin(profile[index], angle) with { Normal = normal }
        );
    }

    private static Surface.Point Spin(Outline.Point point, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        Vector3 Turn(Vector2 flat) => new(flat.X * sin, flat.Y, flat.X * cos);
        return new Surface.Point(Turn(point.Place), Turn(point.Normal));
    }

    /// <summary>
    /// Starts at the bottom and runs anticlockwise, so half a turn ends at the top.
    /// </summary>
    private static List<Outline.Point> Circle(Vector2 centre, float radius, float arc, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => arc * step / steps / MathF.PI)
                .Select(halfTurns => new Vector2(float.SinPi(halfTurns), -float.CosPi(halfTurns)))
                .Select(normal => new Outline.Point(centre + normal * radius, normal)),
        ];
}
