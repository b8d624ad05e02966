namespace Quorral.Engine.UI;

/// <summary>Moves its content under a viewport by dragging. It coasts after a fling and springs back from the ends.</summary>
public class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    /// <summary>How quickly, per second, a fling dies and an overshoot closes.</summary>
    private const float Friction = 2.5f;
    private const float Spring = 14;

    /// <summary>How quickly the velocity takes on the pointer's.</summary>
    private const float Grip = 25;

    /// <summary>The share of the pointer's way that the content follows beyond its ends.</summary>
    private const float Stretch = 0.35f;
    private const float WheelSpeed = 400;
    private const float RestingSpeed = 2;
    private const float RestingGap = 0.1f;

    /// <summary>A child of the viewport.</summary>
    public UiRect Content = null!;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Whether the content coasts after a drag.</summary>
    public bool Inertia = true;

    private Vector2 _grabOffset;
    private Vector2 _reportedPosition;

    /// <summary>The window on the content; the scroll view's own rectangle unless it is set.</summary>
    [Content]
    public UiRect Viewport
    {
        get => field ?? (UiRect)Transform;
        set;
    }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame that the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>(0, 0) shows the content's bottom left corner and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Travel.X > 0 ? Offset.X / Travel.X : 0, Travel.Y > 0 ? Offset.Y / Travel.Y : 0);
        set
        {
            Offset = value * Travel;
            Velocity = default;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 Travel => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the viewport's corner is from the content's. Content smaller than the viewport rests by its pivot.</summary>
    private Vector2 Offset
    {
        get
        {
            var spare = Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero) * Content.Pivot;
            return Viewport.Bounds.Min + spare - Content.LocalPosition.XY() - Content.Bounds.Min;
        }
        set => Content.AnchoredPosition += (Offset - value) * Axes;
    }

    /// <summary>Brings a child of the content as near to the middle of the viewport as the ends allow.</summary>
    public void Reveal(UiRect item)
    {
        Layout.Rebuild(Content);
        var middle = item.LocalPosition.XY() + item.Bounds.Center - Content.Bounds.Min;
        Offset = Within(middle - Viewport.Size / 2);
        Velocity = default;
    }

    public virtual void OnDragStart(PointerEvent pointer)
    {
        IsDragging = true;
        _grabOffset = Offset + HitTester.ToLocal(Viewport, pointer.PressPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var before = Offset;
        var wanted = _grabOffset - pointer.PositionIn(Viewport);
        Offset = Vector2.Lerp(Within(wanted), wanted, Stretch);
        if (Inertia && pointer.Seconds > 0)
            Velocity = Vector2.Lerp((before - Offset) / pointer.Seconds, Velocity, MathF.Exp(-Grip * pointer.Seconds));
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    /// <summary>
    /// Sets the content coasting as a fling does, so that it stops, springs back and snaps as one would. A notch away
    /// from the player goes towards the top or the start; a sideways one to the right goes towards the end.
    /// </summary>
    public virtual void OnWheel(Vector2 notches)
    {
        // The velocity is the content's, which moves the other way to the view.
        var push = Vertical ? -notches.Y * Vector2.UnitY : (notches.Y - notches.X) * Axes;
        Velocity += push * WheelSpeed;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    protected override void OnLateUpdate()
    {
        if (!IsDragging)
            Coast(Clock.UnscaledDeltaTime);
        if (_reportedPosition == Content.AnchoredPosition)
            return;
        _reportedPosition = Content.AnchoredPosition;
        Scrolled.Raise(NormalizedPosition);
    }

    private void Coast(float seconds)
    {
        var offset = Offset - Velocity * seconds;
        var overshoot = (offset - Within(offset)) * Axes;
        var isBeyondEnds = overshoot.Length() > RestingGap;
        if (Velocity == default && !isBeyondEnds)
            return;
        Offset = Within(offset) + overshoot * MathF.Exp(-Spring * seconds);
        var slowed = Velocity * MathF.Exp(-(isBeyondEnds ? 2 * Spring : Friction) * seconds);
        Velocity = slowed.Length() < RestingSpeed ? default : slowed;
    }

    private Vector2 Within(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Travel);
}
