using System.Runtime.CompilerServices;

namespace Quorral.Desktop.Graphics;

/// <summary>Keeps the device's copy of each asset for as long as anything else keeps the asset.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _entries = [];
    private int _collectionsSeen;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out var copy))
                return copy;
            copy = create(asset);
            _copies.Add(asset, copy);
            _entries.Add((new WeakReference<TAsset>(asset), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies of collected assets. Finalizers cannot: the context belongs to the main thread.</summary>
    public void Sweep()
    {
        var collections = GC.CollectionCount(0);
        if (collections == _collectionsSeen)
            return;
        _collectionsSeen = collections;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Asset.TryGetTarget(out _))
                continue;
            _entries[i].Copy.Dispose();
            _entries.RemoveAt(i);
        }
    }
}
