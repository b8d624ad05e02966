namespace Varnwick.Util.Quadtree;

/// <summary>A quadtree of fixed depth that files items by position.</summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit)
    where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, depth: 1, depthLimit);

    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>Drops every item and every node below the root.</summary>
    public void Clear() => _rootNode.Clear();

    /// <summary>The nearest item in the cell that holds the position. Neighbouring cells are not searched.</summary>
    public bool TryGetNearby(Vector2 pos, out T? value) => _rootNode.TryGetNearby(pos, out value);
}
