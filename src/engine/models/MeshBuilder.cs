using System.Runtime.InteropServices;
using Quorral.Engine.Animation;
using Quorral.Engine.Rendering;

namespace Quorral.Engine.Models;

/// <summary>Merges the parts of a model into one mesh.</summary>
internal sealed class MeshBuilder
{
    private const int DefaultSides = 12;
    private const float FineAbove = 0.5f;
    private const float DefaultJointWidth = 0.08f;

    // Poles and creases leave triangles without area.
    private const float SmallestArea = 1e-9f;

    // Kept from one build to the next: grown afresh for each model, they were most of the garbage of a first draw.
    [ThreadStatic]
    private static List<Vertex>? t_vertices;

    [ThreadStatic]
    private static List<int>? t_indices;

    private readonly List<Vertex> _vertices;
    private readonly List<int> _indices;
    private readonly Model _model;
    private readonly float _detail;

    private MeshBuilder(Model model, float detail)
    {
        (_model, _detail) = (model, detail);
        (_vertices, _indices) = (t_vertices ??= [], t_indices ??= []);
        _vertices.Clear();
        _indices.Clear();
    }

    /// <param name="model">What to build.</param>
    /// <param name="detail">Multiplies every count of sides; at a half or less, fine parts are left out as well.</param>
    public static Mesh Build(Model model, float detail)
    {
        var builder = new MeshBuilder(model, detail);
        builder.AddPart(model.Root, new Style(), Placement.Origin);
        // The mesh copies the lists into its own, of the exact size.
        return new Mesh(CollectionsMarshal.AsSpan(builder._vertices), CollectionsMarshal.AsSpan(builder._indices));
    }

    private void AddPart(Part part, Style outerStyle, Placement outerPlacement)
    {
        if (part.IsFine && _detail <= FineAbove)
            return;
        var style = part.Style.Within(outerStyle);
        var surface = part.Shape is null ? null : Tessellate(part.Shape, part.Warps, style);
        foreach (var placement in part.Copies.Select(copy => copy.Within(outerPlacement)))
        {
            // A bone changes sides only where it is named: both cheeks of a hammer stay in the one hand.
            var sided =
                placement.IsMirrored && part.Style.Bones is { } bones
                    ? style with
                    {
                        Bones = [.. bones.Select(Sides.Opposite)],
                    }
                    : style;
            if (surface is not null)
                AddSurface(surface, sided, placement);
            foreach (var inner in part.Parts)
                AddPart(inner, sided, placement);
        }
    }

    private Surface Tessellate(IShape shape, Warps? warps, Style style)
    {
        var sides = style.Sides ?? DefaultSides;
        var isFaceted = style.IsFaceted ?? false;
        // The facets of a crystal are its design, and would be seen to change.
        var surface = shape.Tessellate(
            Math.Max(Style.FewestSides, isFaceted ? sides : (int)MathF.Round(sides * _detail))
        );
        if (style.Paint is { Stops.Length: > 1 } paint && (paint.Axis is not null || shape is not Tube))
            surface.MeasureAlong(paint.Axis ?? 1);
        warps?.Apply(surface);
        return isFaceted ? surface.Faceted() : surface;
    }

    private void AddSurface(Surface surface, Style style, Placement placement)
    {
        Matrix4x4.Invert(placement.ToModel, out var inverse);
        var normalToModel = Matrix4x4.Transpose(inverse);
        var chain = ChainOf(style);
        var first = _vertices.Count;
        foreach (var point in surface.Points)
        {
            var vertex = new Vertex(
                Vector3.Transform(point.Place, placement.ToModel),
                Vector3.Normalize(Vector3.TransformNormal(point.Normal, normalToModel)),
                style.Paint?.At(point.Along) ?? Color.White
            )
            {
                Tint = style.Tint ?? 0,
                Glow = style.Glow ?? 0,
                Gloss = style.Gloss ?? 0,
            };
            chain?.Bind(ref vertex);
            _vertices.Add(vertex);
        }

        var corners = surface.Triangles;
        for (var i = 0; i < corners.Count; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    private BoneChain? ChainOf(Style style) =>
        _model.Skeleton is not null && style.Bones is { } bones
            ? new BoneChain(_model, bones, style.JointWidth ?? DefaultJointWidth)
            : null;

    private void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(
            _vertices[b].Position - _vertices[a].Position,
            _vertices[c].Position - _vertices[a].Position
        );
        if (face.Length() < SmallestArea * 2)
            return;
        var facesOut = Vector3.Dot(face, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
        _indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }
}
