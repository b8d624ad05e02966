using Quorral.Engine.Rendering;

namespace Quorral.Engine.UI;

/// <summary>The triangles of one graphic in its own space. Its memory is reused from fill to fill.</summary>
public sealed class UiMesh
{
    public List<FlatVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>None draws the vertex colours alone.</summary>
    public Texture? Texture { get; set; }

    public Density Density { get; private set; }

    public void Clear(Density density)
    {
        Vertices.Clear();
        Indices.Clear();
        Texture = null;
        Density = density;
    }

    /// <summary>Adds a rectangle by its corners: top left, top right, bottom right, bottom left.</summary>
    public void AddQuad(Rect area, Rect uv, Color color) =>
        AddQuad(
            Corner(area, uv, Vector2.UnitY, color),
            Corner(area, uv, Vector2.One, color),
            Corner(area, uv, Vector2.UnitX, color),
            Corner(area, uv, Vector2.Zero, color)
        );

    /// <summary>Adds four corners given clockwise.</summary>
    public void AddQuad(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        var first = Vertices.Count;
        Vertices.AddRange(a, b, c, d);
        Indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }

    /// <summary>The vertex at a share of the way across a rectangle and its picture.</summary>
    internal static FlatVertex Corner(Rect area, Rect uv, Vector2 share, Color color) =>
        new(new Vector3(area.Min + area.Size * share, 0), uv.Min + uv.Size * share, color);
}
