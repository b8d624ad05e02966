/*
 * Turns the node under a rect key into anchors, pivot, offsets, size and position on an existing
 * UiRect. Apply takes either a bare anchor or a map, and both go through Anchor, which looks up a
 * name or reads numbers. Settings that the map does not touch keep their inherited values.
 */
namespace Quorral.Engine;

/// <summary>Reads the <c>rect:</c> of an interface element.</summary>
internal static class RectReader
{
    // Lower left anchor, then upper right.
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["center"] = new(0.5f, 0.5f, 0.5f, 0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["top-left"] = new(0, 1, 0, 1),
        ["top-right"] = new(1, 1, 1, 1),
        ["bottom-left"] = new(0, 0, 0, 0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fill-top"] = new(0, 1, 1, 1),
        ["fill-middle"] = new(0, 0.5f, 1, 0.5f),
        ["fill-bottom"] = new(0, 0, 1, 0),
        ["fill-left"] = new(0, 0, 0, 1),
        ["fill-center"] = new(0.5f, 0, 0.5f, 1),
        ["fill-right"] = new(1, 0, 1, 1),
    };

    public static void Apply(ContentNode node, UiRect rect)
    {
        if (node.IsScalar)
        {
            Anchor(node, rect);
            return;
        }

        node.AllowOnly("anchor", "pivot", "at", "size", "inset");
        // The anchor goes first because Anchor zeroes SizeDelta on stretched axes, which would
        // undo a size set earlier.
        if (node["anchor"] is { } anchor)
            Anchor(anchor, rect);
        if (node["pivot"] is { } pivot)
            rect.Pivot = pivot.AsVector2();
        // The last two insets count inward from the upper right, so they are negated: 10, 20, 30,
        // 40 gives (10, 20) and (-30, -40).
        if (node["inset"]?.AsVector4() is { } inset)
            rect.SetOffsets(new Vector2(inset.X, inset.Y), -new Vector2(inset.Z, inset.W));
        if (node["size"] is { } size)
            rect.SizeDelta = size.AsVector2();
        if (node["at"] is { } at)
            rect.AnchoredPosition = at.AsVector2();
    }

    private static void Anchor(ContentNode node, UiRect rect)
    {
        Vector4 corners;
        // Two numbers serve as both corners: 0.5, 1 becomes (0.5, 1, 0.5, 1), the same as "top".
        if (node.IsList)
            corners =
                node.Items.Count == 2
                    ? new Vector4(node.AsVector2(), node.AsVector2().X, node.AsVector2().Y)
                    : node.AsVector4();
        else if (!Anchors.TryGetValue(node.Text, out corners))
            throw node.Expected($"an anchor ({string.Join(", ", Anchors.Keys)})");

        rect.AnchorMin = new Vector2(corners.X, corners.Y);
        rect.AnchorMax = new Vector2(corners.Z, corners.W);

        // Along an axis that stretches, an inherited size would stick out of the parent.
        rect.SizeDelta *= new Vector2(corners.X == corners.Z ? 1 : 0, corners.Y == corners.W ? 1 : 0);
    }
}
