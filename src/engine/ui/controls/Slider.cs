namespace Quorral.Engine.UI;

/// <summary>A value between two limits, shown from left to right and set by dragging.</summary>
public sealed class Slider : Control, IDragHandler
{
    public float Min;
    public float Max = 1;

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? Fill;

    /// <summary>Anchored at the value's share of its parent's width.</summary>
    public UiRect? Handle;

    [Content]
    private float _value;

    public Slider() => (Bounce, DisabledTint) = (0, Color.White);

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(value, Max));
            ShowValue();
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    public Signal<float> Changed { get; } = new();

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDragStart(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && (Handle?.Parent ?? Transform) is UiRect track)
            Value = float.Lerp(Min, Max, (pointer.PositionIn(track).X - track.Bounds.X) / track.Bounds.Width);
    }

    public void OnDragEnd(PointerEvent pointer) => PlaySound();

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        var share = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        if (Handle is null)
            return;
        Handle.AnchorMin = Handle.AnchorMin with { X = share };
        Handle.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
