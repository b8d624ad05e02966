/*
 * Picks the shape a part names and builds it from the value under that name plus options beside it
 * in the part's map. Read walks the Kinds table, whose entries pair a name and its option keys
 * with a reader. Those keys go back to PartReader, which checks the map against them. The helpers
 * below share the checks on sizes, arcs and outlines.
 */
namespace Quorral.Engine.Models;

/// <summary>Reads the one shape that a part of a model may name.</summary>
internal static class ShapeReader
{
    /// <summary>
    /// To add a shape, list every option its reader looks up, or PartReader will refuse that key.
    /// </summary>
    private static readonly (string Name, string[] Options, Func<ContentNode, ContentNode, IShape> Read)[] Kinds =
    [
        ("sphere", ["arc"], (radius, part) => Lathe.Sphere(Size(radius), Arc(part))),
        ("box", ["round"], (size, part) => new RoundedBox(size.AsVector3(), Round(part))),
        ("cylinder", ["round", "arc"], (size, part) => Drum(size, part, topShare: 1)),
        ("cone", ["round", "arc"], (size, part) => Drum(size, part, topShare: 0)),
        ("torus", ["arc"], (radii, part) => Lathe.Torus(radii.AsVector2().X, radii.AsVector2().Y, Arc(part))),
        ("lathe", ["round", "arc", "closed"], ReadLathe),
        ("extrude", ["round", "depth", "bevel"], ReadExtrusion),
        ("tube", ["radius"], ReadTube),
        ("capsule", ["radius"], ReadTube),
    ];

    /// <param name="part">The part's map.</param>
    /// <param name="keys">The keys of the map that belong to the shape; without a shape, the names of all.</param>
    public static IShape? Read(ContentNode part, out string[] keys)
    {
        // The first name in table order wins. Its value is read before the caller checks the keys,
        // so a mistake in the value is reported ahead of a stray key.
        foreach (var (name, options, read) in Kinds)
        {
            keys = [name, .. options];
            if (part[name] is { } value)
                return read(value, part);
        }
        keys = [.. Kinds.Select(kind => kind.Name)];
        return null;
    }

    /// <summary>
    /// Refuses 0, negative numbers and NaN. PartReader uses it for the joint width too, by which
    /// BoneChain divides.
    /// </summary>
    public static float Size(ContentNode node) =>
        node.AsFloat() is > 0 and var size ? size : throw node.Expected("a size above 0");

    private static float Round(ContentNode part) => part["round"]?.AsFloat() ?? 0;

    /// <summary>
    /// A missing arc means the full turn, and anything above 360 is cut to 360.
    /// </summary>
    private static float Arc(ContentNode part) => part["arc"] is { } arc ? MathF.Min(Size(arc), 360) : 360;

    /// <summary>A cylinder or a cone standing on the origin.</summary>
    private static Lathe Drum(ContentNode size, ContentNode part, float topShare)
    {
        var (radius, height) = size.Items is [var r, var h]
            ? (Size(r), Size(h))
            : throw size.Expected("[radius, height]");
        var round = Round(part);
        // A cone leaves out the upper rim, which would otherwise fall on the same spot as the tip.
        Vector3[] top = topShare > 0 ? [new(radius * topShare, height, round)] : [];
        // The outline starts and ends on the axis, which closes the bottom and top. Radius 1 and
        // height 2 give (0,0), (1,0), (1,2), (0,2) for a cylinder and (0,0), (1,0), (0,2) for a
        // cone. The third number of each corner is its rounding.
        var outline = new Outline([Vector3.Zero, new(radius, 0, round), .. top, new(0, height, 0)], isClosed: false);
        return new Lathe(outline.Trace, Arc(part));
    }

    private static Lathe ReadLathe(ContentNode profile, ContentNode part) =>
        new(ReadOutline(profile, part, part["closed"]?.AsBool() ?? false).Trace, Arc(part));

    private static Extrusion ReadExtrusion(ContentNode outline, ContentNode part) =>
        new(ReadOutline(outline, part, isClosed: true), Size(part.Require("depth")), part["bevel"]?.AsFloat() ?? 0);

    private static Outline ReadOutline(ContentNode points, ContentNode part, bool isClosed)
    {
        // A third number is the corner's own rounding; a corner with two takes the part's "round".
        var corners = points.Items.Select(point =>
            point.Items.Count == 3 ? point.AsVector3() : new Vector3(point.AsVector2(), Round(part))
        );
        // Rounding is ignored and repeats count once, so (0,0), (1,0), (0,0) is only two points:
        // enough for an open outline, too few for a closed one.
        if (corners.DistinctBy(corner => corner.XY()).Count() < (isClosed ? 3 : 2))
            throw points.Error($"expected at least {(isClosed ? "three" : "two")} different points");
        return new Outline(corners, isClosed);
    }

    private static Tube ReadTube(ContentNode points, ContentNode part)
    {
        Vector3[] path = [.. points.Items.Select(point => point.AsVector3())];
        // Neighbouring points that coincide would leave a stretch without direction. Points
        // further apart in the list may coincide, so a path can return to its start.
        if (path.Length < 2 || path.Zip(path[1..]).Any(pair => pair.First == pair.Second))
            throw points.Error("expected at least two points, each different from the one before");
        float[] radii = [.. part.Require("radius").OneOrMany.Select(radius => radius.AsFloat())];
        return radii.Length > 0 ? new Tube(path, radii) : throw part.Error("expected at least one radius");
    }
}
