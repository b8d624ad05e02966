namespace Quorral.Engine.UI;

/// <summary>Finds the graphic under a point of the screen, in the reverse of the order of drawing.</summary>
internal static class HitTester
{
    public static Graphic? Topmost(Canvas canvas, Vector2 point)
    {
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
        {
            if (LetsTapsThrough(above))
                return null;
        }
        return Topmost(canvas.Transform, point);
    }

    /// <summary>False for a hidden object, and for one whose canvas is switched off or has its own turn.</summary>
    public static bool BelongsToParentCanvas(Transform child, bool onScreen) =>
        child.Owner.IsActiveSelf
        && (child.Get<Canvas>() is not { } canvas || (canvas.Enabled && !(onScreen && canvas.IsDrawnApart)));

    /// <summary>Not a number for an object that is scaled to nothing, which no rectangle contains.</summary>
    public static Vector2 ToLocal(Transform space, Vector2 point)
    {
        var world = space.LocalToWorld;
        Matrix3x2.Invert(
            new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42),
            out var inverse
        );
        return Vector2.Transform(point, inverse);
    }

    private static Graphic? Topmost(Transform node, Vector2 point)
    {
        var local = ToLocal(node, point);
        if (LetsTapsThrough(node) || (node.Get<Mask>() is { IsRunning: true } mask && !mask.Window.Contains(local)))
            return null;
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (BelongsToParentCanvas(node.Children[i], onScreen: true) && Topmost(node.Children[i], point) is { } hit)
                return hit;
        }
        return node is UiRect rect && rect.Bounds.Contains(local) ? CatcherOn(node.Owner) : null;
    }

    private static Graphic? CatcherOn(SceneObject owner) =>
        owner.Get<Graphic>() is { IsRunning: true } graphic
        && (
            graphic.CatchesTaps
            || PointerRouter.HandlerOn<ITapHandler>(owner) is not null
            || PointerRouter.HandlerOn<IPressHandler>(owner) is not null
            || PointerRouter.HandlerOn<IDragHandler>(owner) is not null
            || PointerRouter.HandlerOn<IWheelHandler>(owner) is not null
        )
            ? graphic
            : null;

    private static bool LetsTapsThrough(Transform node) =>
        node.Get<CanvasGroup>() is { IsRunning: true, BlocksTaps: false };
}
