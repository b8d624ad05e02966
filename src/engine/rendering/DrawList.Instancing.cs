using System.Runtime.InteropServices;

namespace Quorral.Engine.Rendering;

// Gathers the opaque copies of one rigid mesh into one item, which a device draws in one call.
public sealed partial class DrawList
{
    private readonly Dictionary<InstanceGroup, int> _groupIndices = [];
    private readonly List<InstanceCount> _groups = [];
    private readonly List<int> _groupOfItem = [];
    private readonly List<Matrix4x4> _instanceMatrices = [];
    private readonly List<Color> _instanceColors = [];

    /// <summary>Where and in what colour each copy of a gathered item stands, the item's own first.</summary>
    public ReadOnlySpan<Matrix4x4> InstanceMatrices => CollectionsMarshal.AsSpan(_instanceMatrices);
    public ReadOnlySpan<Color> InstanceColors => CollectionsMarshal.AsSpan(_instanceColors);

    // Solid items are sorted near to far only to spare shading hidden pixels, so a group may as well be drawn
    // where its nearest copy stands. Mirrored copies turn their triangles the other way and gather apart.
    private void GatherInstances()
    {
        _groupIndices.Clear();
        _groups.Clear();
        _groupOfItem.Clear();
        _instanceMatrices.Clear();
        _instanceColors.Clear();
        var items = CollectionsMarshal.AsSpan(_items);
        foreach (ref readonly var item in items[.._solidCount])
            _groupOfItem.Add(GroupOf(item));

        var groups = CollectionsMarshal.AsSpan(_groups);
        var instances = 0;
        foreach (ref var group in groups)
        {
            if (group.Size < 2)
                continue;
            group.First = instances;
            instances += group.Size;
        }
        if (instances == 0)
            return;
        CollectionsMarshal.SetCount(_instanceMatrices, instances);
        CollectionsMarshal.SetCount(_instanceColors, instances);
        var matrices = CollectionsMarshal.AsSpan(_instanceMatrices);
        var colors = CollectionsMarshal.AsSpan(_instanceColors);

        var kept = 0;
        for (var i = 0; i < _solidCount; i++)
        {
            var index = _groupOfItem[i];
            if (index < 0 || groups[index].Size < 2)
            {
                items[kept++] = items[i];
                continue;
            }
            ref var group = ref groups[index];
            var at = group.First + group.Placed++;
            (matrices[at], colors[at]) = (items[i].Matrix, items[i].Color);
            if (group.Placed == 1)
                items[kept++] = items[i] with { FirstInstance = group.First, Instances = group.Size };
        }
        _items.RemoveRange(kept, _solidCount - kept);
        _solidCount = kept;
    }

    private int GroupOf(in DrawItem item)
    {
        if (item is not { Mesh: { } mesh, Count: 0 })
            return -1;
        var key = new InstanceGroup(mesh, item.Material, item.Texture, item.Matrix.GetDeterminant() < 0);
        if (!_groupIndices.TryGetValue(key, out var index))
        {
            _groupIndices[key] = index = _groups.Count;
            _groups.Add(default);
        }
        CollectionsMarshal.AsSpan(_groups)[index].Size++;
        return index;
    }

    private readonly record struct InstanceGroup(Mesh Mesh, Material Material, Texture? Texture, bool Mirrored);

    private struct InstanceCount
    {
        public int Size;
        public int First;
        public int Placed;
    }
}
