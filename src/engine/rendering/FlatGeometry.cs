using System.Runtime.InteropServices;

namespace Quorral.Engine.Rendering;

/// <summary>Unlit triangles gathered for one frame. Its memory is reused, so filling it allocates nothing.</summary>
public sealed class FlatGeometry
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Adds a vertex and answers its index.</summary>
    public int AddVertex(in FlatVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Adds four corners given in order round the edge.</summary>
    public void AddQuad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        var first = AddVertex(a);
        AddTriangle(first, AddVertex(b), AddVertex(c));
        AddTriangle(first, first + 2, AddVertex(d));
    }

    /// <summary>Adds a quad with the whole texture on it that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        AddQuad(
            new FlatVertex(center - right - up, Vector2.Zero, color),
            new FlatVertex(center - right + up, Vector2.UnitY, color),
            new FlatVertex(center + right + up, Vector2.One, color),
            new FlatVertex(center + right - up, Vector2.UnitX, color)
        );

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }
}
