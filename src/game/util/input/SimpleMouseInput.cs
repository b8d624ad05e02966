namespace Varnwick.Util;

/// <summary>Follows the primary pointer for an owner that polls it once a frame. Positions are screen pixels.</summary>
public sealed class SimpleMouseInput
{
    private Action<Vector3>? _onMouseDown;
    private Action<Vector3>? _onMouseMove;
    private Action<Vector3>? _onMouseUp;

    public bool IsPressed { get; private set; }

    public Vector3 FirstDownPosition { get; private set; }

    public Vector3 LastMousePosition { get; private set; }

    /// <summary>The movement since the previous poll.</summary>
    public Vector3 Delta { get; private set; }

    /// <summary>The movement since the press.</summary>
    public Vector3 MoveDistance => LastMousePosition - FirstDownPosition;

    public void Init(Action<Vector3>? onMouseDown, Action<Vector3>? onMouseMove, Action<Vector3>? onMouseUp)
    {
        _onMouseDown = onMouseDown;
        _onMouseMove = onMouseMove;
        _onMouseUp = onMouseUp;
        IsPressed = false;
    }

    public void Update()
    {
        var position = new Vector3(Input.PointerPosition, 0);
        if (IsPressed)
            Follow(position);
        else if (Input.PointerPressed)
            Press(position);
    }

    /// <summary>Forgets the press without a release callback, and waits for a new one.</summary>
    public void ReleaseMouse() => IsPressed = false;

    private void Press(Vector3 position)
    {
        IsPressed = true;
        FirstDownPosition = LastMousePosition = position;
        Delta = Vector3.Zero;
        _onMouseDown?.Invoke(position);
    }

    private void Follow(Vector3 position)
    {
        Delta = position - LastMousePosition;
        LastMousePosition = position;
        IsPressed = Input.PointerHeld;
        (IsPressed ? _onMouseMove : _onMouseUp)?.Invoke(position);
    }
}
