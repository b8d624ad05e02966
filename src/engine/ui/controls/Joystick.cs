namespace Quorral.Engine.UI;

/// <summary>A stick that appears wherever its rectangle is pressed, and leans towards the pointer.</summary>
public sealed class Joystick : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>Shown under the press; a child of the joystick's object.</summary>
    public UiRect? Base;

    /// <summary>A child of the base.</summary>
    public UiRect? Knob;

    /// <summary>How far the pointer has to go for full deflection.</summary>
    public float Radius = 90;

    private Vector2 _center;

    /// <summary>The deflection, at most 1 long; zero when let go.</summary>
    public Vector2 Direction { get; private set; }
    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    public void OnPress(PointerEvent pointer)
    {
        _center = pointer.PositionIn(Transform);
        Base?.LocalPosition = new Vector3(_center, 0);
        Base?.Owner.SetActive(true);
    }

    public void OnDragStart(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var offset = pointer.PositionIn(Transform) - _center;
        Lean(offset / Math.Max(Radius, offset.Length()));
    }

    public void OnDragEnd(PointerEvent pointer) => LetGo();

    public void OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnEnable() => LetGo();

    protected override void OnDisable() => Direction = default;

    private void LetGo()
    {
        Lean(default);
        Base?.Owner.SetActive(false);
    }

    private void Lean(Vector2 direction)
    {
        Direction = direction;
        Knob?.AnchoredPosition = direction * Radius;
    }
}
