/*
 * Helpers that fit interface graphics to their pictures, flip them and empty them. The SetNativeOr
 * methods read a picture's size through GetNativeSize, adjust it with CalcMinSize or CalcMaxSize
 * and apply it with SetSize; a graphic without a picture keeps its size. The layout setters go
 * through SetSides instead, which leaves the anchors alone.
 */
namespace Varnwick.Util;

/// <summary>Sizing, flipping and masking of interface graphics.</summary>
public static partial class UIBehaviourExtensions
{
    public static readonly Rect UVNormal = new(0, 0, 1, 1);
    /// <summary>
    /// A flip starts at the far edge and has a negative extent, so U runs from 1 down to 0.
    /// </summary>
    public static readonly Rect UVFlipX = new(1, 0, -1, 1);
    public static readonly Rect UVFlipY = new(0, 1, 1, -1);
    public static readonly Rect UVFlipXY = new(1, 1, -1, -1);

    /// <summary>
    /// Indexed by UVType, so both must keep the same order.
    /// </summary>
    private static readonly Rect[] UVs = [UVNormal, UVFlipX, UVFlipY, UVFlipXY];

    public enum UVType
    {
        Normal,
        FlipX,
        FlipY,
        FlipXY,
    }

    public static void SetUV(this RawImage rawImage, UVType type) => rawImage.UvRect = UVs[(int)type];

    /// <summary>Drops the font and, unless told otherwise, the style.</summary>
    public static void ClearAsset(this Label? text, bool fontOnly = false)
    {
        text?.Font = null;
        if (!fontOnly)
            text?.Style = null;
    }

    /// <summary>Drops the sprites and, unless told otherwise, goes back to plain blending.</summary>
    public static void ClearAsset(this Image? image, bool spriteOnly = false)
    {
        image?.Sprite = null;
        image?.OverrideSprite = null;
        // And-ing with false switches additive blending off; and-ing with true keeps whatever was
        // set.
        image?.Additive &= spriteOnly;
    }

    /// <summary>Drops the picture and, unless told otherwise, goes back to plain blending.</summary>
    public static void ClearAsset(this RawImage? rawImage, bool textureOnly = false)
    {
        rawImage?.Texture = null;
        rawImage?.Sprite = null;
        rawImage?.Additive &= textureOnly;
    }

    public static bool GetNativeSize(this Image image, out Vector2 size)
    {
        // The size is filled in even when the result is false; the result says only whether there
        // is a sprite, with the override looked at first.
        size = image.PreferredSize;
        return (image.OverrideSprite ?? image.Sprite) is not null;
    }

    public static bool GetNativeSize(this RawImage rawImage, out Vector2 size)
    {
        // The texture wins over the sprite when both are set.
        var whole = rawImage.Texture is { } texture
            ? new Vector2(texture.Width, texture.Height)
            : rawImage.Sprite?.Size;
        // Flipped UVs have negative extents, hence the absolute value. A 256 by 128 texture with a
        // UV size of (-0.5, 1) gives 128 by 128; with no picture the size is zero.
        size = Vector2.Round(Vector2.Abs(rawImage.UvRect.Size) * whole.GetValueOrDefault());
        return whole is not null;
    }

    public static void SetNativeOrMinSize(this Image image, Vector2 minSize)
    {
        if (image.GetNativeSize(out var size))
            image.SetSize(CalcMinSize(size, minSize), sDirty: true);
    }

    public static void SetNativeOrMinSize(this RawImage rawImage, Vector2 minSize)
    {
        if (rawImage.GetNativeSize(out var size))
            rawImage.SetSize(CalcMinSize(size, minSize), sDirty: false);
    }

    public static void SetNativeOrMaxSize(this Image image, Vector2 maxSize)
    {
        if (image.GetNativeSize(out var size))
            image.SetSize(CalcMaxSize(size, maxSize), sDirty: true);
    }

    public static void SetNativeOrMaxSize(this RawImage rawImage, Vector2 maxSize)
    {
        if (rawImage.GetNativeSize(out var size))
            rawImage.SetSize(CalcMaxSize(size, maxSize), sDirty: false);
    }

    /// <summary>Gives the graphic a size of its own, whatever its anchors spanned.</summary>
    public static void SetSize(this Graphic graphic, Vector2 size, bool sDirty)
    {
        // Anchors that coincide span nothing, so SizeDelta becomes the full size instead of a
        // difference from the anchored span. The maximum anchor moves onto the minimum one.
        graphic.Rect.AnchorMax = graphic.Rect.AnchorMin;
        graphic.Rect.SizeDelta = size;
        if (sDirty)
            graphic.MarkDirty();
    }

    /// <summary>
    /// Writes SizeDelta without touching the anchors, unlike SetSize. An axis whose flag is false
    /// keeps its value.
    /// </summary>
    public static void SetMinSize<T>(this T graphic, bool horizontal, bool vertical)
        where T : Graphic, ILayoutElement => SetSides(graphic.Rect, graphic.MinSize, horizontal, vertical);

    public static void SetPreferredSize<T>(this T graphic, bool horizontal, bool vertical)
        where T : Graphic, ILayoutElement => SetSides(graphic.Rect, graphic.PreferredSize, horizontal, vertical);

    public static void SetFlexibleSize<T>(this T graphic, bool horizontal, bool vertical)
        where T : Graphic, ILayoutElement => SetSides(graphic.Rect, graphic.FlexibleSize, horizontal, vertical);

    /// <summary>The native size, grown evenly if it must be to cover the minimum.</summary>
    public static Vector2 CalcMinSize(Vector2 native, Vector2 minSize)
    {
        // A negative minimum counts as zero.
        minSize = Vector2.Max(minSize, Vector2.Zero);
        // Guards the division below: a native size with an empty side has no proportions to keep,
        // so the minimum itself is returned.
        if (Vector2.LessThanOrEqualAny(native, Vector2.Zero))
            return minSize;
        var ratio = minSize / native;
        // The larger ratio covers both sides, and the 1 prevents shrinking. Native 100 by 50 with
        // minimum 200 by 200 has ratios 2 and 4, giving 400 by 200.
        return native * Math.Max(1, Math.Max(ratio.X, ratio.Y));
    }

    /// <summary>The native size, shrunk evenly if it must be to fit inside the maximum.</summary>
    public static Vector2 CalcMaxSize(Vector2 native, Vector2 maxSize)
    {
        // One side at or below zero, in either size, makes the whole result zero, which also keeps
        // the division below from meeting a zero.
        if (Vector2.LessThanOrEqualAny(Vector2.Min(native, maxSize), Vector2.Zero))
            return Vector2.Zero;
        var ratio = maxSize / native;
        // The smaller ratio fits both sides, and the 1 prevents growing. Native 400 by 200 with
        // maximum 100 by 100 has ratios 0.25 and 0.5, giving 100 by 50.
        return native * Math.Min(1, Math.Min(ratio.X, ratio.Y));
    }

    private static void SetSides(UiRect rect, Vector2 size, bool horizontal, bool vertical) =>
        rect.SizeDelta = new Vector2(horizontal ? size.X : rect.SizeDelta.X, vertical ? size.Y : rect.SizeDelta.Y);
}
