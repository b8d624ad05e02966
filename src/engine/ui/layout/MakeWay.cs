namespace Quorral.Engine.UI;

/// <summary>
/// Slides its rectangle sideways out of the way of a neighbour that grows into it, such as a counter whose number
/// lengthens, and back once the neighbour shrinks. It never crosses a stop on its other side: there it narrows
/// instead, and a label in it shrinks to fit.
/// </summary>
public sealed class MakeWay : Behaviour
{
    /// <summary>The rectangle that may grow into this one, beside it.</summary>
    public UiRect? Neighbour;

    /// <summary>
    /// What may lie on the far side, in order: this one leaves room beside the first that is shown, as a button may
    /// give its corner to a panel while it is hidden.
    /// </summary>
    public UiRect[] Stops = [];

    /// <summary>The room kept free on either side, in the parent's units.</summary>
    public float Gap = 12;

    private Vector2 _homePosition;
    private Vector2 _homeSize;

    private UiRect Rect => (UiRect)Transform;

    protected override void OnBuild() => Owner.BecomeRect();

    protected override void OnWake() => (_homePosition, _homeSize) = (Rect.AnchoredPosition, Rect.SizeDelta);

    protected override void OnEnable() => Runtime.Current.Ui.Ways.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Ui.Ways.Remove(this);
        (Rect.AnchoredPosition, Rect.SizeDelta) = (_homePosition, _homeSize);
    }

    /// <summary>Runs after the layout groups, so that the neighbour has its size for this frame.</summary>
    internal void Arrange()
    {
        var rect = Rect;
        if (rect.Parent is not { } parent)
            return;

        // Where it would stand, in its parent's space: only its own position and width are ever changed.
        var scale = rect.LocalScale.X;
        var width = (rect.Size.X + _homeSize.X - rect.SizeDelta.X) * scale;
        var pivot = rect.LocalPosition.X + _homePosition.X - rect.AnchoredPosition.X;
        var (min, max) = (pivot - rect.Pivot.X * width, pivot + (1 - rect.Pivot.X) * width);
        var (bottom, top) = (
            rect.LocalPosition.Y + rect.Bounds.Min.Y * rect.LocalScale.Y,
            rect.LocalPosition.Y + rect.Bounds.Max.Y * rect.LocalScale.Y
        );

        if (ExtentIn(parent, Neighbour) is { } neighbour && neighbour.Y < top && neighbour.W > bottom)
        {
            // Everything is worked out as if the neighbour lay to the right; one on the left is its mirror image.
            var side = neighbour.X + neighbour.Z > min + max ? 1 : -1;
            var (near, far) = side > 0 ? (max, min) : (-min, -max);
            var overlap = Math.Max(near + Gap - (side > 0 ? neighbour.X : -neighbour.Z), 0);
            (near, far) = (near - overlap, far - overlap);
            if (FirstShownStop(parent) is { } stop)
                far = Math.Max(far, (side > 0 ? stop.Z : -stop.X) + Gap);
            far = Math.Min(far, near);
            (min, max) = side > 0 ? (far, near) : (-near, -far);
        }

        rect.SizeDelta = _homeSize with { X = _homeSize.X + (max - min - width) / scale };
        rect.AnchoredPosition = _homePosition with { X = _homePosition.X + min + rect.Pivot.X * (max - min) - pivot };
    }

    // A plain loop: this runs every frame, and a query would allocate in each.
    private Vector4? FirstShownStop(Transform space)
    {
        foreach (var stop in Stops)
        {
            if (ExtentIn(space, stop) is { } extent)
                return extent;
        }
        return null;
    }

    /// <summary>Left, bottom, right and top of a shown rectangle, in the given space.</summary>
    private static Vector4? ExtentIn(Transform space, UiRect? other)
    {
        if (other is not { Owner.IsActive: true })
            return null;
        var toSpace = other.LocalToWorld * space.WorldToLocal;
        var a = Vector3.Transform(new Vector3(other.Bounds.Min, 0), toSpace);
        var b = Vector3.Transform(new Vector3(other.Bounds.Max, 0), toSpace);
        return new Vector4(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }
}
