using System.Runtime.InteropServices;

namespace Quorral.Engine.Rendering;

// Puts the items in drawing order and joins flat neighbours that look alike into one item.
public sealed partial class DrawList
{
    // A key is, from the top: the pass, the material's order, the distance, and the item's index.
    private const int IndexBits = 20;
    private const int DistanceBits = 24;
    private const int OrderBits = 16;
    private const float DistanceSteps = 1024;

    private readonly List<long> _keys = [];
    private readonly List<DrawItem> _items = [];
    private readonly List<int> _flatIndices = [];
    private int _solidCount;

    /// <summary>Opaque items from near to far, so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(_items)[.._solidCount];

    /// <summary>See-through items from far to near, then those that draw on top.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(_items)[_solidCount..];

    public ReadOnlySpan<int> FlatIndices => CollectionsMarshal.AsSpan(_flatIndices);

    internal void End()
    {
        CloseFlatItem();
        _keys.Sort();
        _items.Clear();
        _flatIndices.Clear();
        _solidCount = 0;
        foreach (var key in _keys)
        {
            var item = _added[(int)(key & ((1 << IndexBits) - 1))];
            if (item.Mesh is not null)
                _items.Add(item);
            else if (item.Count > 0)
                PlaceFlat(item);
            if (IsSolid(item.Material))
                _solidCount = _items.Count;
        }
        GatherInstances();
    }

    private void PlaceFlat(DrawItem item)
    {
        var start = _flatIndices.Count;
        _flatIndices.AddRange(_flat.Indices.Slice(item.Start, item.Count));
        var placed = CollectionsMarshal.AsSpan(_items);
        if (placed is [.., { Mesh: null } last] && last.Material == item.Material && last.Texture == item.Texture)
            placed[^1].Count += item.Count;
        else
            _items.Add(item with { Start = start });
    }

    private static bool IsSolid(Material material) => material is { Blend: Blend.Opaque, OnTop: false };

    private static long SortKey(Material material, float distance, int index)
    {
        const int Farthest = (1 << DistanceBits) - 1;
        var steps = (int)Math.Min(distance * DistanceSteps, Farthest);
        var solid = IsSolid(material);
        long key =
            solid ? 0
            : material.OnTop ? 2
            : 1;
        key = (key << OrderBits) + Math.Clamp(material.Order - short.MinValue, 0, ushort.MaxValue);
        key = (key << DistanceBits) + (solid ? steps : Farthest - steps);
        return (key << IndexBits) + index;
    }
}
