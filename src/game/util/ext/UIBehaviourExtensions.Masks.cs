/*
 * Shows part of a mask by padding away the rest. SetFill turns an origin into a pivot and a ratio
 * for each axis, SetPadding scales and stores the result, and GetPadding does the arithmetic from
 * the mask's size. Pivots run from 0 at the left or bottom to 1 at the right or top.
 */
namespace Varnwick.Util;

public static partial class UIBehaviourExtensions
{
    /// <summary>Where a mask's window grows from as it fills.</summary>
    public enum FillOrigin
    {
        Left,
        Top,
        Right,
        Bottom,
        Horizontal,
        Vertical,
        Center,
        LeftTop,
        LeftCenter,
        LeftBottom,
        CenterTop,
        CenterBottom,
        RightTop,
        RightCenter,
        RightBottom,
    }

    /// <summary>Opens the mask's window by a ratio from 0 to 1.</summary>
    public static void SetFill(this Mask mask, FillOrigin origin, float ratio, Vector2? scale = null)
    {
        var (x, y) = PivotOf(origin);
        // An axis without a pivot gets ratio 1, which hides nothing, so the pivot of 0 given for
        // it below has no effect.
        var ratios = new Vector2(x is null ? 1 : ratio, y is null ? 1 : ratio);
        mask.SetPadding(new Vector2(x ?? 0, y ?? 0), ratios, scale);
    }

    public static void SetPadding(this Mask mask, Vector2 pivot, Vector2 ratio, Vector2? scale = null)
    {
        var factor = scale ?? Vector2.One;
        // The scale is applied after GetPadding has clamped its input, so a factor above 1 can pad
        // more than the mask's own size.
        var (low, high) = mask.GetPadding(pivot, ratio);
        mask.Padding = new Edges(low * factor, high * factor);
    }

    /// <summary>The padding that leaves a ratio of each side showing around the pivot.</summary>
    public static Edges GetPadding(this Mask mask, Vector2 pivot, Vector2 ratio)
    {
        // Clamping keeps the hidden part between nothing and the whole side. The cast requires the
        // mask to sit on a UiRect.
        var hidden = ((UiRect)mask.Transform).Size * (Vector2.One - ratio.Clamp01());
        // The pivot's share of the hidden part goes on the low side and the rest on the high side.
        // Width 200 at ratio 0.25 hides 150: pivot 0 gives 0 and 150, pivot 0.5 gives 75 and 75.
        var before = hidden * pivot.Clamp01();
        return new Edges(before, hidden - before);
    }

    /// <summary>An axis without a pivot is not masked.</summary>
    private static (float? X, float? Y) PivotOf(FillOrigin origin) =>
        origin switch
        {
            FillOrigin.Left => (0, null),
            FillOrigin.Top => (null, 1),
            FillOrigin.Right => (1, null),
            FillOrigin.Bottom => (null, 0),
            FillOrigin.Horizontal => (0.5f, null),
            FillOrigin.Vertical => (null, 0.5f),
            FillOrigin.Center => (0.5f, 0.5f),
            FillOrigin.LeftTop => (0, 1),
            FillOrigin.LeftCenter => (0, 0.5f),
            FillOrigin.LeftBottom => (0, 0),
            FillOrigin.CenterTop => (0.5f, 1),
            FillOrigin.CenterBottom => (0.5f, 0),
            FillOrigin.RightTop => (1, 1),
            FillOrigin.RightCenter => (1, 0.5f),
            FillOrigin.RightBottom => (1, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(origin)),
        };
}
