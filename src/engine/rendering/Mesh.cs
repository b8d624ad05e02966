using System.Runtime.InteropServices;

namespace Quorral.Engine.Rendering;

/// <summary>
/// Triangles ready to draw. A face looks along <c>Cross(b - a, c - a)</c>, so its corners run clockwise on screen.
/// </summary>
public sealed class Mesh
{
    /// <summary>The most bones one mesh can be moved by.</summary>
    public const int MaxBones = 48;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Fill(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public int TriangleCount => _indices.Count / 3;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Drawn instead when the mesh is small on screen. It may have a coarser form in turn.</summary>
    public Mesh? Coarse { get; set; }

    /// <summary>Changes with the contents, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the contents, reusing the memory of the old ones.</summary>
    public void Fill(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        Clear();
        _vertices.AddRange(newVertices);
        _indices.AddRange(newIndices);
        foreach (ref readonly var vertex in newVertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    /// <summary>Bakes in a copy of <paramref name="source"/>, posed by <paramref name="skin"/> and then moved.</summary>
    public void Append(Mesh source, in Matrix4x4 matrix, ReadOnlySpan<Matrix4x4> skin = default)
    {
        var first = _vertices.Count;
        foreach (var original in source.Vertices)
        {
            var vertex = original;
            var pose = skin.IsEmpty
                ? matrix
                : Matrix4x4.Lerp(skin[(int)vertex.BoneA], skin[(int)vertex.BoneB], vertex.BoneBlend) * matrix;
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, pose));
            _vertices.Add(vertex);
            Bounds = Bounds.Including(vertex.Position);
        }
        foreach (var index in source.Indices)
            _indices.Add(first + index);
        Version++;
    }
}
