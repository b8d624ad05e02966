/*
 * Turns a content map into a Part tree, calling itself for inner parts. ShapeReader goes first,
 * because the shape it finds decides which other keys the map may hold. The remaining helpers read
 * warps, style and copies from the same map, and MeshBuilder later walks the resulting tree.
 */
namespace Quorral.Engine.Models;

/// <summary>Reads a part of a model: its shape or inner parts, how it looks and where its copies stand.</summary>
internal static class PartReader
{
    private static readonly string[] Axes = ["x", "y", "z"];
    private static readonly string[] WarpKeys = ["taper", "bend", "lumps", "seed"];
    private static readonly string[] PlaceKeys = ["at", "rot", "scale", "mirror", "ring"];
    private static readonly string[] PaintKeys = ["color", "colors", "along", "tint", "glow", "gloss"];
    private static readonly string[] OtherKeys = ["parts", "model", "fine", "sides", "flat", "bone", "joint"];

    public static Part Read(ContentNode node)
    {
        var shape = ShapeReader.Read(node, out var shapeKeys);
        // Only the found shape's own keys are let through, so a second shape in the same map is
        // refused, as are warp keys on a part without a shape.
        node.AllowOnly([.. shapeKeys, .. shape is null ? [] : WarpKeys, .. PlaceKeys, .. PaintKeys, .. OtherKeys]);
        // The other model's root is shared, not rebuilt, and becomes the first inner part, so this
        // part's copies apply to it too.
        Part[] reused = node["model"]?.As<Model>() is { } model ? [model.Root] : [];
        return new Part
        {
            Shape = shape,
            Warps = ReadWarps(node),
            Parts = [.. reused, .. node["parts"]?.Items.Select(Read) ?? []],
            Style = ReadStyle(node),
            Copies = [.. ReadCopies(node)],
            IsFine = node["fine"]?.AsBool() ?? false,
        };
    }

    private static Warps ReadWarps(ContentNode node) =>
        new(
            node["taper"]?.AsFloat() ?? 1,
            node["bend"]?.AsVector2() ?? Vector2.Zero,
            node["lumps"]?.AsFloat() ?? 0,
            node["seed"]?.AsFloat() ?? 0
        );

    /// <summary>
    /// Absent keys stay null instead of taking a default here; MeshBuilder fills in its own
    /// defaults, such as 12 sides, only after combining the style with the outer one. An empty bone
    /// list also counts as null, since BoneChain needs a first bone.
    /// </summary>
    private static Style ReadStyle(ContentNode node) =>
        new()
        {
            Paint = ReadPaint(node),
            Tint = node["tint"]?.AsFloat(),
            Glow = node["glow"]?.AsFloat(),
            Gloss = node["gloss"]?.AsFloat(),
            Sides = node["sides"]?.AsInt(least: Style.FewestSides),
            IsFaceted = node["flat"]?.AsBool(),
            Bones = node["bone"]?.OneOrMany is [_, ..] bones ? [.. bones.Select(bone => bone.Text)] : null,
            JointWidth = node["joint"] is { } joint ? ShapeReader.Size(joint) : null,
        };

    private static Paint? ReadPaint(ContentNode node)
    {
        // With several colours given, a single "color" is ignored, and "along" is read only here.
        if (node["colors"] is not { } colors)
            return node["color"] is { } color ? new Paint([Color.Read(color)], null) : null;
        // Paint.At indexes the stops and would fail on an empty array.
        if (colors.Items.Count == 0)
            throw colors.Expected("at least one colour");
        return new Paint([.. colors.Items.Select(Color.Read)], node["along"] is { } along ? Axis(along) : null);
    }

    private static IEnumerable<Placement> ReadCopies(ContentNode node)
    {
        var scale = node["scale"]?.AsVector3() ?? Vector3.One;
        // A zero on any axis would leave a matrix without an inverse, which MeshBuilder needs for
        // the normals.
        if (scale.X * scale.Y * scale.Z == 0)
            throw node.Error("expected a scale other than 0");
        var placed = Placement.Matrix(
            node["at"]?.AsVector3() ?? Vector3.Zero,
            Rotations.FromEuler(node["rot"]?.AsVector3() ?? Vector3.Zero),
            scale
        );

        var count = node["ring"]?.AsInt() ?? 1;
        // The turn comes after the placement, so copies circle the y axis at the distance set by
        // "at". A ring of 4 turns them by 0, 90, 180 and 270 degrees; 0 or less gives no copies.
        var copies = Enumerable
            .Range(0, Math.Max(0, count))
            .Select(i => new Placement(placed * Matrix4x4.CreateRotationY(MathF.Tau * i / count), IsMirrored: false));
        foreach (var axis in node["mirror"]?.OneOrMany.Select(Axis) ?? [])
        {
            // Declared inside the loop because the query runs later and must keep this axis's
            // flip. Only x swaps left and right bones.
            var flip = new Placement(Matrix4x4.CreateScale(Vector3.One.WithElement(axis, -1)), IsMirrored: axis == 0);
            // Each axis doubles what is there so far: a ring of 3 mirrored in x and z gives 12
            // copies.
            copies = copies.Concat(copies.Select(copy => copy.Within(flip)));
        }
        return copies;
    }

    private static int Axis(ContentNode name) =>
        Array.IndexOf(Axes, name.Text) is >= 0 and var axis ? axis : throw name.Expected("x, y or z");
}
