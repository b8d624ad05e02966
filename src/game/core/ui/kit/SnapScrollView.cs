namespace Varnwick.UI;

/// <summary>A horizontal scroll view that comes to rest with one of its equally wide items in the middle.</summary>
public sealed class SnapScrollView : ScrollView
{
    private const float GoToItemSeconds = 0.25f;

    public RowLayout? HLG_Contents;

    /// <summary>Any one item, for its width.</summary>
    public UiRect RTF_Item = null!;

    [Content]
    private Curve _curve = Curve.Smooth(Vector2.Zero, Vector2.One);

    /// <summary>A fling coasts until it is this slow.</summary>
    [Content]
    private float _snapLimitVelocity;

    [Content]
    private float _snapLimitDuration;

    /// <summary>A drag that ends slower than this snaps at once.</summary>
    [Content]
    private float _snapThreshold = 10;

    private readonly List<float> _itemPositions = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private Routine? _coSnap;

    public SnapScrollView() => (Horizontal, Vertical) = (true, false);

    public Signal OnBeginScrollEvent { get; } = new();

    public Signal OnEndedScrollEvent { get; } = new();

    public Signal<int> OnChangeItemIndexEvent { get; } = new();

    public bool IsInited { get; private set; }

    public bool DragLock { get; set; }

    public int TotalItemCount => _itemPositions.Count;

    public int ItemIndex
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnChangeItemIndexEvent.Raise(value);
        }
    }

    // The scroll view reports a move after the fact, so the last place set from here tells our moves from the player's.
    private float? _placedAt;

    private float Position
    {
        get => NormalizedPosition.X;
        set
        {
            NormalizedPosition = NormalizedPosition with { X = value };
            _placedAt = Position;
        }
    }

    /// <summary>Measures the items. Call it once the item, the viewport and the layout are in place.</summary>
    public void Init()
    {
        if (IsInited)
            return;
        IsInited = true;
        _itemWidth = RTF_Item.Size.X;
        _padding = (Viewport.Size.X - _itemWidth) / 2;
        _spacing = HLG_Contents?.Spacing ?? 0;
        Scrolled.Add(SnapIfSlow);
    }

    /// <summary>Works out where each item is centred. Call it after <see cref="Init"/> and whenever the items change.</summary>
    public void ResetItemNormals()
    {
        Layout.Rebuild(Content);
        _itemPositions.Clear();
        var travel = Content.Size.X - Viewport.Size.X;
        var step = _itemWidth + _spacing;
        var itemsWidth = Content.Size.X - _padding - (HLG_Contents?.Padding.High.X ?? 0);
        for (var offset = 0f; step > 0 && offset < itemsWidth; offset += step)
            _itemPositions.Add(travel > 0 ? offset / travel : 0);
    }

    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (!_itemPositions.TryGetValue(itemIndex, out var target))
            return;
        if (immediate)
            (Position, ItemIndex) = (target, itemIndex);
        else
            this.Invoke(
                Co_Slide(_itemPositions[Math.Min(ItemIndex, TotalItemCount - 1)], target, GoToItemSeconds),
                () => ItemIndex = itemIndex
            );
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        if (DragLock)
            return;
        OnBeginScrollEvent.Raise();
        this.ReleaseCoroutine(ref _coSnap);
        base.OnDragStart(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        base.OnDragEnd(pointer);
        if (Velocity.X >= -_snapThreshold && Velocity.X < _snapThreshold)
            Snap();
    }

    private void SnapIfSlow(Vector2 position)
    {
        if (
            _coSnap is not { IsDone: false }
            && !IsDragging
            && position.X != _placedAt
            && Math.Abs(Velocity.X) <= _snapLimitVelocity
        )
            Snap();
    }

    private void Snap()
    {
        if (TotalItemCount == 0)
            return;
        var start = Position;
        var (nearest, target) = _itemPositions.Index().MinBy(item => Math.Abs(item.Item - start));
        ItemIndex = nearest;
        this.SwapCoroutine(
            ref _coSnap,
            BehaviourExtensions.WaitForInvoke(Co_Slide(start, target, _snapLimitDuration), OnEndedScrollEvent.Raise)
        );
    }

    private IEnumerator Co_Slide(float start, float target, float seconds)
    {
        yield return Progress.Over(seconds, t => Position = float.Lerp(start, target, _curve.Evaluate(t)));
        Position = target;
    }
}
