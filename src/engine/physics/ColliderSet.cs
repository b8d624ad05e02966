using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorral.Engine.Physics;

/// <summary>The colliders that are switched on, kept in a tree of their bounds.</summary>
internal sealed class ColliderSet
{
    // Pairs are looked for by the contact tracker, so the tree is told to keep none of its own.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> _found = [];
    private readonly List<ColliderProxy> _near = [];
    private int _created;

    public List<ColliderProxy> All { get; } = [];

    public ColliderProxy CreateProxy(Collider collider) => new(this, collider, _created++);

    public void Add(ColliderProxy proxy)
    {
        proxy.Slot = All.Count;
        All.Add(proxy);
        _tree.AddProxy(proxy, active: false);
    }

    public void Move(ColliderProxy proxy) => _tree.Update(proxy);

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.Slot < 0)
            return;

        var last = All[^1];
        All[proxy.Slot] = last;
        last.Slot = proxy.Slot;
        All.RemoveAt(All.Count - 1);
        proxy.Slot = -1;
        _tree.RemoveProxy(proxy);
    }

    public void Refresh()
    {
        foreach (var proxy in All)
            proxy.Refresh();
    }

    public void Refresh(LayerMask layers)
    {
        foreach (var proxy in All)
        {
            if (layers.Contains(proxy.Collider.Owner.Layer))
                proxy.Refresh();
        }
    }

    /// <summary>The colliders whose bounds reach into the box, oldest first. The list is reused by the next call.</summary>
    public List<ColliderProxy> Near(in JBoundingBox box)
    {
        _found.Clear();
        _tree.Query(_found, box);
        _near.Clear();
        foreach (var proxy in _found)
            _near.Add((ColliderProxy)proxy);
        _near.Sort(static (a, b) => a.Serial - b.Serial);
        return _near;
    }
}
