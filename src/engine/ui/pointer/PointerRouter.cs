namespace Quorral.Engine.UI;

/// <summary>Turns the pointer into presses, taps and drags for the handlers above the graphic it went down on.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>How far a press may wander, in interface units, and still be a tap.</summary>
    private const float DragThreshold = 12;

    /// <summary>
    /// How long after the first press's release, in real seconds, and how near, in interface units, a press still
    /// belongs to the same gesture, as a double click's second press does. Longer than the usual double-click time, as a closing view
    /// often uncovers what lies beneath only a moment later.
    /// </summary>
    private const float GestureSeconds = 0.75f;
    private const float GestureRadius = 32;

    private Behaviour? _pressed;
    private Behaviour? _tapped;
    private Behaviour? _dragged;
    private bool _isDown;
    private bool _isDragging;
    private PointerEvent _pointer;

    // What the gesture's first press went down on, where, and when it came up. The presses it swallows do not
    // lengthen it, so that tapping on and on at one place is not shut out for long.
    private Graphic? _gestureHit;
    private Vector2 _gestureAt;
    private double _releasedAt;
    private bool _isSwallowed;

    public static Behaviour? HandlerAbove<THandler>(Graphic? hit)
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (HandlerOn<THandler>(node.Owner) is { } handler)
                return handler;
        }
        return null;
    }

    public static Behaviour? HandlerOn<THandler>(SceneObject owner)
    {
        foreach (var behaviour in owner.Behaviours)
        {
            if (behaviour is { IsRunning: true } and THandler)
                return behaviour;
        }
        return null;
    }

    /// <summary>
    /// Whether a press there now would be taken as the rest of a gesture whose first press closed what it went down on,
    /// such as the second press of a double click on a button that closes its popup. Such a press reaches nothing, so
    /// that it cannot work what the closed view uncovered.
    /// </summary>
    public bool SwallowsPressAt(Vector2 position) =>
        _gestureHit is { IsRunning: false }
        && !_isDown
        && ui.Time - _releasedAt <= GestureSeconds
        && IsNearGesture(position);

    public void Update(float seconds)
    {
        // Let go of the first press's target once its gesture is over, or it would keep a scene that was left alive.
        if (!IsNearGesture(Input.PointerPosition) || !_isDown && ui.Time - _releasedAt > GestureSeconds)
            _gestureHit = null;
        if (Input.Wheel != default)
            Roll(Input.Wheel);
        if (Input.PointerPressed)
            Press(Input.PointerPosition);
        if (!_isDown)
            return;
        Move(Input.PointerPosition, seconds);
        if (!Input.PointerHeld)
            Release();
    }

    private bool IsNearGesture(Vector2 position) =>
        Vector2.Distance(position, _gestureAt) <= GestureRadius * Canvas.ScreenScale;

    private void Roll(Vector2 notches)
    {
        try
        {
            if (HandlerAbove<IWheelHandler>(ui.HitTest(Input.PointerPosition)) is IWheelHandler handler)
                handler.OnWheel(notches);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Press(Vector2 position)
    {
        _isSwallowed = SwallowsPressAt(position);
        _pointer = new PointerEvent(position, position, default, 0);
        (_isDown, _isDragging) = (true, false);
        if (_isSwallowed)
        {
            (_pressed, _tapped, _dragged) = (null, null, null);
            return;
        }

        var hit = ui.HitTest(position);
        (_gestureHit, _gestureAt) = (hit, position);
        _pressed = HandlerAbove<IPressHandler>(hit);
        _tapped = HandlerAbove<ITapHandler>(hit);
        _dragged = HandlerAbove<IDragHandler>(hit);
        Tell<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    private void Move(Vector2 position, float seconds)
    {
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position, Seconds = seconds };
        var hasWandered = Vector2.Distance(position, _pointer.PressPosition) > DragThreshold * Canvas.ScreenScale;
        if (!_isDragging && hasWandered && _dragged is not null)
            StartDrag();
        if (_isDragging)
            Tell<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void StartDrag()
    {
        (_isDragging, _tapped) = (true, null);
        if (_pressed?.Owner != _dragged?.Owner)
            EndPress();
        Tell<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragStart(pointer));
    }

    private void Release()
    {
        _isDown = false;
        if (!_isSwallowed)
            _releasedAt = ui.Time;
        var isTap = _tapped is not null && _tapped == HandlerAbove<ITapHandler>(ui.HitTest(_pointer.Position));
        EndPress();
        if (_isDragging)
            Tell<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        if (isTap)
            Tell<ITapHandler>(_tapped, static (handler, pointer) => handler.OnTap(pointer));
    }

    private void EndPress()
    {
        Tell<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    private void Tell<THandler>(Behaviour? target, Action<THandler, PointerEvent> message)
    {
        try
        {
            if (target is { IsRunning: true } and THandler handler)
                message(handler, _pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
