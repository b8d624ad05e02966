namespace Varnwick.Util;

/// <summary>Draws a camera into a render texture, and fetches pixels back from one.</summary>
public static class TextureExtension
{
    /// <summary>Whether the device counts rows from the bottom, as this engine's always does.</summary>
    public const bool IsCoordLB = true;

    /// <summary>Draws once, seeing the camera's own layers unless others are given. The camera is left as it was.</summary>
    public static void Capture(this RenderTexture? renderTexture, Camera? camera, LayerMask? cullingMask = null)
    {
        if (renderTexture is null || !camera.Exists())
            return;
        var before = (camera.Target, camera.Mask);
        (camera.Target, camera.Mask) = (renderTexture, cullingMask ?? camera.Mask);
        camera.Render();
        (camera.Target, camera.Mask) = before;
    }

    /// <summary>Copies everything right of and below a point.</summary>
    public static void Picture(
        this RenderTexture? src,
        Texture? dst,
        int srcX = 0,
        int srcY = 0,
        int dstX = 0,
        int dstY = 0
    ) => src?.Picture(dst, new Rect(srcX, srcY, src.Width - srcX, src.Height - srcY), dstX, dstY);

    /// <summary>Copies a rectangle, counted from the source's top left, to a point counted from the bottom left.</summary>
    public static void Picture(this RenderTexture? src, Texture? dst, Rect srcRect, int dstX = 0, int dstY = 0)
    {
        if (src is null || dst is null or RenderTexture)
            return;
        var pixels = src.Read();
        var corner = new Vector2((int)srcRect.X, src.Height - (int)srcRect.Max.Y);
        var shift = new Vector2(dstX, dstY) - corner;
        var area = new Rect(corner, Vector2.Truncate(srcRect.Size))
            .Intersect(new Rect(0, 0, src.Width, src.Height))
            .Intersect(new Rect(-shift, new Vector2(dst.Width, dst.Height)));
        for (var y = (int)area.Y; y < area.Max.Y; y++)
        {
            for (var x = (int)area.X; x < area.Max.X; x++)
                dst.SetPixel(x + (int)shift.X, y + (int)shift.Y, pixels.GetPixel(x, y));
        }
    }
}
