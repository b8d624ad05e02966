/*
 * Carries an element's local rectangle to the screen through its Min and Max corners, which bound
 * the result only while the element is not turned.
 */
using Quorral.Engine.UI;

namespace Quorral.Game.Tests.Meta;

/// <summary>Where laid-out interface lands on the screen.</summary>
internal static class ScreenRects
{
    public static Rect TextOf(Label label) => Of(label.Rect, label.TextArea);

    public static Rect Of(UiRect rect) => Of(rect, rect.Bounds);

    public static Rect Of(UiRect rect, Rect local) =>
        Rect.FromCorners(
            rect.ToWorldPoint(new Vector3(local.Min, 0)).XY(),
            rect.ToWorldPoint(new Vector3(local.Max, 0)).XY()
        );
}
