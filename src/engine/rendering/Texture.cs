using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorral.Engine.Rendering;

/// <summary>A picture in memory. Texture coordinate (0, 0) is its bottom left corner.</summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    public Texture(int width, int height, byte[]? pixels = null) => Replace(width, height, pixels);

    private protected Texture() { }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    [Content]
    public int Width { get; private protected set; }

    [Content]
    public int Height { get; private protected set; }

    /// <summary>Premultiplied RGBA, top row first. Call <see cref="MarkChanged"/> after writing to it.</summary>
    public byte[] Pixels { get; private set; } = [];

    /// <summary>Keeps the picture smooth when it is drawn much smaller than it is.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Tiles the picture beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Changes with the pixels, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a texture by painting on a clear canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        // Painted straight into the texture's own array: a bitmap's pixels would be copied out and thrown away.
        var pixels = new byte[width * height * BytesPerPixel];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(FormatOf(width, height), pinned.AddrOfPinnedObject(), width * BytesPerPixel);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
            canvas.Flush();
        }
        finally
        {
            pinned.Free();
        }
        return new Texture(width, height, pixels) { HasMipmaps = true, Repeats = repeats };
    }

    public void MarkChanged() => Version++;

    /// <summary>Gives the texture a new size, and clear pixels unless some are handed in.</summary>
    public void Replace(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        pixels ??= new byte[width * height * BytesPerPixel];
        if (pixels.Length != width * height * BytesPerPixel)
            throw new ArgumentException("Expected four bytes for each pixel", nameof(pixels));
        (Width, Height, Pixels) = (width, height, pixels);
        MarkChanged();
    }

    /// <summary>The colour at a place counted from the bottom left, not premultiplied.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        float alpha = pixel[3];
        return alpha == 0 ? default : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = PixelAt(x, y);
        var alpha = Math.Clamp(color.A, 0, 1);
        pixel[0] = ToByte(color.R * alpha);
        pixel[1] = ToByte(color.G * alpha);
        pixel[2] = ToByte(color.B * alpha);
        pixel[3] = ToByte(alpha);
        MarkChanged();
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(FormatOf(Width, Height), Pixels);

    private Span<byte> PixelAt(int x, int y) =>
        Pixels.AsSpan(((Height - 1 - y) * Width + x) * BytesPerPixel, BytesPerPixel);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private static SKImageInfo FormatOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
