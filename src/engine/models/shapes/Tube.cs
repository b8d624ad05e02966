/*
 * Skins a curve with rings of points and joins them into one grid. Rings walks the path, taking
 * place and radius together from Sample, and gives each ring a direction, a side and a tilt. Dome
 * adds shrinking copies of the two end rings, and Ring.PointAt turns an angle into a surface
 * point. Rings must be made in order, as each takes its side from the one before.
 */
namespace Quorral.Engine.Models;

/// <summary>A round body along a smooth curve through points, with a dome at each end. Two points make a capsule.</summary>
/// <param name="path">At least two points, no two neighbours alike.</param>
/// <param name="radii">Spread evenly from the first point to the last.</param>
internal sealed class Tube(Vector3[] path, float[] radii) : IShape
{
    public Surface Tessellate(int sides)
    {
        var rings = Rings(sides);
        var domeSteps = Math.Max(1, sides / 4);
        // Dome works outwards from the body, so the first one is reversed to make the rows run
        // from tip to tip.
        rings = [.. Dome(rings[0], -1, domeSteps).Reverse(), .. rings, .. Dome(rings[^1], 1, domeSteps)];

        Surface surface = new();
        surface.AddGrid(rings.Count, sides + 1, (row, column) => rings[row].PointAt(2f * column / sides));
        return surface;
    }

    private List<Ring> Rings(int sides)
    {
        var spans = Math.Max(path.Length, radii.Length) - 1;
        var steps = spans == 1 ? 1 : spans * Math.Max(1, sides / 4);
        List<Ring> rings = [];
        for (var step = 0; step <= steps; step++)
        {
            var along = (float)step / steps;
            var change = Sample(along + 0.01f) - Sample(along - 0.01f);
            var ahead = Vector3.Normalize(change.AsVector3());
            // Carrying the last ring's side over keeps the tube from twisting.
            var side = step == 0 ? Vector3.Zero : rings[^1].Side - ahead * Vector3.Dot(rings[^1].Side, ahead);
            side = side.Length() > 0.01f ? Vector3.Normalize(side) : Surface.Perpendicular(ahead);
            // A widening body leans its normals backwards, by 45 degrees where the radius grows as
            // fast as the path advances.
            var tilt = -MathF.Atan(change.W / change.AsVector3().Length());
            var here = Sample(along);
            // The curve can swing below its smallest radius, hence the floor: radii 1, 0, 0 dip to
            // about -0.06 midway through the second span.
            rings.Add(new Ring(here.AsVector3(), ahead, side, MathF.Max(0, here.W), tilt, along));
        }
        return rings;
    }

    /// <summary>
    /// Starts at step 1, since step 0 would repeat the end ring's place, and closes to radius 0. An
    /// end that is already a point gets no dome.
    /// </summary>
    private static IEnumerable<Ring> Dome(Ring end, float direction, int steps) =>
        Enumerable
            .Range(1, end.Radius > 0 ? steps : 0)
            .Select(step => 0.5f * step / steps)
            .Select(halfTurns =>
                end with
                {
                    Centre = end.Centre + end.Ahead * direction * end.Radius * float.SinPi(halfTurns),
                    Radius = end.Radius * float.CosPi(halfTurns),
                    Tilt = direction * halfTurns * MathF.PI,
                }
            );

    private Vector4 Sample(float along) =>
        new(Through(path.Length, i => path[i], along), Through(radii.Length, i => new Vector3(radii[i]), along).X);

    /// <summary>
    /// A cubic for each span that passes through its points. The slope at an inner point is half
    /// the step between its neighbours, and at an end it is the chord. Values 1, 3, 1 at 0.25 give
    /// 2.25, not 2.
    /// </summary>
    private static Vector3 Through(int count, Func<int, Vector3> pointAt, float along)
    {
        if (count == 1)
            return pointAt(0);
        var place = Math.Clamp(along, 0, 1) * (count - 1);
        var i = Math.Min((int)place, count - 2);
        var t = place - i;
        var from = pointAt(i);
        var to = pointAt(i + 1);
        var chord = to - from;
        var leaving = i > 0 ? (to - pointAt(i - 1)) / 2 : chord;
        var arriving = i + 2 < count ? (pointAt(i + 2) - from) / 2 : chord;
        return from + chord * t + t * (1 - t) * ((leaving - chord) * (1 - t) - (arriving - chord) * t);
    }

    private readonly record struct Ring(
        Vector3 Centre,
        Vector3 Ahead,
        Vector3 Side,
        float Radius,
        float Tilt,
        float Along
    )
    {
        public Surface.Point PointAt(float halfTurns)
        {
            var outward = Side * float.CosPi(halfTurns) + Vector3.Cross(Ahead, Side) * float.SinPi(halfTurns);
            return new(Centre + outward * Radius, outward * MathF.Cos(Tilt) + Ahead * MathF.Sin(Tilt), Along);
        }
    }
}
