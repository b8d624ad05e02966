namespace Quorral.Engine;

/// <summary>The transform of an interface element: a rectangle anchored to its parent's.</summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Centre = new(0.5f);

    private Vector2 _anchorMin = Centre;
    private Vector2 _anchorMax = Centre;
    private Vector2 _pivot = Centre;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    internal UiRect() { }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point it is placed by and turns about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, in which the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    private Rect ParentBounds => (Parent as UiRect)?.Bounds ?? default;

    private Vector2 AnchorSpan => ParentBounds.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentBounds.Min + ParentBounds.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Arrange();
    }

    internal override Transform CopyPose() =>
        new UiRect
        {
            _anchorMin = _anchorMin,
            _anchorMax = _anchorMax,
            _pivot = _pivot,
            _anchoredPosition = _anchoredPosition,
            _sizeDelta = _sizeDelta,
        }.WithPoseOf(this);

    private protected override void OnMoved() =>
        _anchoredPosition = new Vector2(LocalPosition.X, LocalPosition.Y) - AnchorPoint;

    private protected override void OnParentChanged() => Arrange();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        PlaceLocally(new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z));

        var size = AnchorSpan + _sizeDelta;
        var bounds = new Rect(-size * _pivot, size);
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        foreach (var child in Children)
            (child as UiRect)?.Arrange();
    }
}
