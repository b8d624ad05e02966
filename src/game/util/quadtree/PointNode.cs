using static System.FormattableString;

namespace Varnwick.Util.Quadtree;

/// <summary>A rectangle of a <see cref="PointTree{T}"/>: four smaller ones, or at the last depth a cell of items.</summary>
public sealed class PointNode<T>
    where T : notnull
{
    public const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private readonly Dictionary<int, Data> _dataSet = [];
    private readonly List<PointNode<T>> _childNodes = [];

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        _depthSelf = depth;
        _depthLimit = depthLimit;
        _boundLeftBottom = center - size / 2;
        _boundRightTop = center + size / 2;
        Center = center;
        Size = new Vector3(size, 0);
        CreateChildNodes();
    }

    public Vector2 Center { get; }

    public Vector3 Size { get; }

    public bool IsLastDepth => _depthSelf >= _depthLimit;

    /// <summary>All four edges count as inside.</summary>
    public bool InBound(Vector2 pos) =>
        Vector2.GreaterThanOrEqualAll(pos, _boundLeftBottom) && Vector2.LessThanOrEqualAll(pos, _boundRightTop);

    /// <summary>Makes the four quarters: left bottom, right bottom, left top, right top.</summary>
    public void CreateChildNodes()
    {
        _childNodes.Clear();
        var half = Size.AsVector2() / 2;
        for (var i = 0; !IsLastDepth && i < CHILD_NODE_SIZE; i++)
        {
            var side = new Vector2(i % 2 - 0.5f, i / 2 - 0.5f);
            _childNodes.Add(new PointNode<T>(Center + half * side, half, _depthSelf + 1, _depthLimit));
        }
    }

    public void Add(T t, Vector2 pos)
    {
        if (LeafAt(pos) is { } leaf)
            leaf._dataSet[t.GetHashCode()] = new Data(t, pos);
        else
            Log.Error(Invariant($"[Varnwick.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {pos}"));
    }

    public void Remove(T t)
    {
        _dataSet.Remove(t.GetHashCode());
        foreach (var child in _childNodes)
            child.Remove(t);
    }

    public void Clear()
    {
        foreach (var child in _childNodes)
            child.Clear();
        _childNodes.Clear();
        _dataSet.Clear();
    }

    public bool TryGetNearby(Vector2 pos, out T? value)
    {
        value = default;
        if (LeafAt(pos) is not { _dataSet.Count: > 0 } leaf)
            return false;
        var nearest = float.MaxValue;
        foreach (var data in leaf._dataSet.Values)
        {
            var distance = data.Pos.SqrDistance(pos);
            if (distance < nearest)
                (nearest, value) = (distance, data.Target);
        }
        return true;
    }

    private PointNode<T>? LeafAt(Vector2 pos)
    {
        if (IsLastDepth)
            return this;
        foreach (var child in _childNodes)
        {
            if (child.InBound(pos))
                return child.LeafAt(pos);
        }
        return null;
    }

    private readonly record struct Data(T Target, Vector2 Pos);
}
