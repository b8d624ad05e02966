/*
 * Sums a frame's indices from BeginFrame to EndFrame, which adds the overlay's, divides by three
 * and keeps the highest total in Most.
 */
namespace Quorral.Playtest;

/// <summary>A device that draws nothing and remembers its busiest frame.</summary>
internal sealed class TriangleCounter : IGraphicsDevice
{
    private int _indices;

    public int Most { get; private set; }

    public void BeginFrame(int width, int height, float sceneScale) => _indices = 0;

    public void Draw(DrawList list)
    {
        Count(list.Solid);
        Count(list.Blended);
    }

    public void EndFrame(Overlay overlay) => Most = Math.Max(Most, (_indices + overlay.Geometry.Indices.Length) / 3);

    public void ReadPixels(RenderTexture? source, Texture destination) { }

    /// <summary>
    /// Zero instances still count as one: a mesh of 36 indices adds 36 for 0 or 1, and 144 for 4,
    /// which is 48 triangles.
    /// </summary>
    private void Count(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
            _indices += item.Mesh is null ? item.Count : item.Mesh.Indices.Length * Math.Max(1, item.Instances);
    }
}
