namespace Varnwick.Util;

/// <summary>Turning about the vertical axis, and the usual anchors and pivots of rectangles.</summary>
public static class TransformExtensions
{
    public static readonly Vector2 ZeroHalf = new(0, 0.5f);
    public static readonly Vector2 HalfOne = new(0.5f, 1);
    public static readonly Vector2 Half = new(0.5f, 0.5f);
    public static readonly Vector2 HalfZero = new(0.5f, 0);
    public static readonly Vector2 OneHalf = new(1, 0.5f);

    // In the order of PivotType, and of the first values of AnchorType.
    private static readonly Vector2[] Points =
    [
        Vector2.UnitY,
        ZeroHalf,
        Vector2.Zero,
        HalfOne,
        Half,
        HalfZero,
        Vector2.One,
        OneHalf,
        Vector2.UnitX,
    ];

    public enum AnchorType
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
        LeftStretch,
        CenterStretch,
        RightStretch,
        TopStretch,
        MiddleStretch,
        BottomStretch,
        FullStretch,
    }

    public enum PivotType
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
    }

    /// <summary>The yaw, in degrees, at which the transform would face the target.</summary>
    public static float LookAngle_OnlyYAxis(this Transform tf, Vector3 target)
    {
        var way = target - tf.Position;
        return MathF.Atan2(way.X, way.Z) * Maths.RadiansToDegrees;
    }

    public static float LookAngle_OnlyYAxis(this Transform tf, Transform target) =>
        tf.LookAngle_OnlyYAxis(target.Position);

    /// <summary>Faces the target without pitch or roll.</summary>
    public static void LookAt_OnlyYAxis(this Transform tf, Vector3 target) =>
        tf.EulerAngles = new Vector3(0, tf.LookAngle_OnlyYAxis(target), 0);

    public static void LookAt_OnlyYAxis(this Transform tf, Transform target) => tf.LookAt_OnlyYAxis(target.Position);

    /// <summary>Moves an interface element onto a world position, and back into its parent's plane.</summary>
    public static void MoveFlatTo(this UiRect rect, Vector3 worldPosition)
    {
        rect.Position = worldPosition;
        rect.LocalPosition = rect.LocalPosition with { Z = 0 };
    }

    /// <summary>Makes the rectangle cover its parent exactly.</summary>
    public static void SetFullStretch(this UiRect rect)
    {
        rect.SetAnchor(AnchorType.FullStretch);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public static void SetPivot(this UiRect rect, PivotType type) => rect.Pivot = Points[(int)type];

    public static void SetAnchor(this UiRect rect, Rect r) => (rect.AnchorMin, rect.AnchorMax) = (r.Min, r.Max);

    public static void SetAnchor(this UiRect rect, AnchorType type) =>
        (rect.AnchorMin, rect.AnchorMax) = type switch
        {
            AnchorType.LeftStretch => (Vector2.Zero, Vector2.UnitY),
            AnchorType.CenterStretch => (HalfZero, HalfOne),
            AnchorType.RightStretch => (Vector2.UnitX, Vector2.One),
            AnchorType.TopStretch => (Vector2.UnitY, Vector2.One),
            AnchorType.MiddleStretch => (ZeroHalf, OneHalf),
            AnchorType.BottomStretch => (Vector2.Zero, Vector2.UnitX),
            AnchorType.FullStretch => (Vector2.Zero, Vector2.One),
            _ => (Points[(int)type], Points[(int)type]),
        };
}
