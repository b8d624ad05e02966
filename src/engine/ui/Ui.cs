namespace Quorral.Engine.UI;

/// <summary>Questions about the interface on screen. Points are in pixels from the bottom left.</summary>
public static class Ui
{
    /// <summary>Whether the pointer is over something that catches taps.</summary>
    public static bool IsPointerOver => HitTest(Input.PointerPosition) is not null;

    /// <summary>The topmost graphic that catches taps at a point.</summary>
    public static Graphic? HitTest(Vector2 point) => Runtime.Current.Ui.HitTest(point);

    /// <summary>
    /// Whether a press at a point now would reach nothing, as the rest of a gesture that closed the view it began on.
    /// </summary>
    public static bool SwallowsPressAt(Vector2 point) => Runtime.Current.Ui.SwallowsPressAt(point);

    /// <summary>The object whose handler a tap at a point would reach.</summary>
    public static SceneObject? TapTarget(Vector2 point) =>
        SwallowsPressAt(point) ? null : PointerRouter.HandlerAbove<ITapHandler>(HitTest(point))?.Owner;
}
