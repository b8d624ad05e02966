using System.Runtime.InteropServices;

namespace Quorral.Engine.Rendering;

/// <summary>Triangles in screen pixels from the bottom left, drawn over every camera in the order they are added.</summary>
public sealed class Overlay
{
    private readonly List<OverlayBatch> _batches = [];

    public FlatGeometry Geometry { get; } = new();
    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Says how the triangles added next are drawn. Saying the same again costs no draw call.</summary>
    public FlatGeometry Use(Texture? texture, Rect? clip = null, bool additive = false)
    {
        var batch = new OverlayBatch(texture ?? Texture.White, clip, additive, Geometry.Indices.Length);
        if (_batches.Count == 0 || (_batches[^1] with { Start = batch.Start }) != batch)
            _batches.Add(batch);
        return Geometry;
    }

    internal void Clear()
    {
        _batches.Clear();
        Geometry.Clear();
    }
}
