using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorral.Engine.Rendering;

/// <summary>A picture in memory. Texture coordinate (0, 0) is its bottom left corner.</summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    // Fewer rows to a band cost more to set up than they save.
    private const int LeastRowsPerBand = 32;

    /// <summary>Lends pixels for the moment of a call, such as a copy to a device.</summary>
    public delegate void PixelsUse<TState>(TState state, ReadOnlySpan<byte> pixels);

    private byte[]? _pixels = [];

    // Set only while the texture has never kept its pixels.
    private Action<SKCanvas>? _painter;

    public Texture(int width, int height, byte[]? pixels = null) => Replace(width, height, pixels);

    private protected Texture() { }

    private Texture(int width, int height, Action<SKCanvas> painter)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _pixels, _painter) = (width, height, null, painter);
        MarkChanged();
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    [Content]
    public int Width { get; private protected set; }

    [Content]
    public int Height { get; private protected set; }

    /// <summary>Premultiplied RGBA, top row first. Call <see cref="MarkChanged"/> after writing to it.</summary>
    public byte[] Pixels => _pixels ??= PaintForKeeps();

    /// <summary>Keeps the picture smooth when it is drawn much smaller than it is.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Tiles the picture beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Changes with the pixels, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a texture by painting on a clear canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        // At once, since a painter may draw what its caller disposes of next.
        var texture = PaintOnDemand(width, height, paint, repeats: repeats);
        _ = texture.Pixels;
        return texture;
    }

    /// <summary>
    /// Like <see cref="Paint"/>, with bands of rows painted side by side. <paramref name="paint"/> is called once for
    /// each band, on several threads at once, and paints the whole picture each time: the band only moves and clips it.
    /// Images drawn unsmoothed land on the same pixels as when painted whole; an antialiased edge that crosses the top
    /// of a band may not.
    /// </summary>
    public static Texture PaintInBands(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        var bands = Math.Clamp(height / LeastRowsPerBand, 1, Environment.ProcessorCount);
        var rowBytes = width * BytesPerPixel;
        var pinned = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            var start = pinned.AddrOfPinnedObject();
            Parallel.For(
                0,
                bands,
                band =>
                {
                    var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
                    PaintRows(start + top * rowBytes, width, top, bottom - top, paint);
                }
            );
        }
        finally
        {
            pinned.Free();
        }
        return texture;
    }

    /// <summary>
    /// Makes a texture that keeps no pixels until asked for them, so that a device's copy is the only one. Lending
    /// paints them again each time: <paramref name="paint"/> must stay usable for as long as the texture.
    /// </summary>
    public static Texture PaintOnDemand(
        int width,
        int height,
        Action<SKCanvas> paint,
        bool mipmaps = true,
        bool repeats = false
    ) => new(width, height, paint) { HasMipmaps = mipmaps, Repeats = repeats };

    /// <summary>Hands the pixels to <paramref name="use"/>, painting a texture painted on demand into a passing buffer.</summary>
    public unsafe void LendPixels<TState>(TState state, PixelsUse<TState> use)
    {
        if (_pixels is not null)
        {
            use(state, _pixels);
            return;
        }
        var size = (nuint)ByteCount;
        var buffer = NativeMemory.Alloc(size);
        try
        {
            PaintInto((nint)buffer);
            use(state, new ReadOnlySpan<byte>(buffer, (int)size));
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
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
        (Width, Height, _pixels, _painter) = (width, height, pixels, null);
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

    private int ByteCount => Width * Height * BytesPerPixel;

    private byte[] PaintForKeeps()
    {
        var pixels = new byte[ByteCount];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            PaintInto(pinned.AddrOfPinnedObject());
        }
        finally
        {
            pinned.Free();
        }
        _painter = null;
        return pixels;
    }

    private void PaintInto(nint pixels) => PaintRows(pixels, Width, top: 0, Height, _painter);

    /// <summary>Paints the rows from <paramref name="top"/> down into <paramref name="pixels"/>, which holds only them.</summary>
    private static void PaintRows(nint pixels, int width, int top, int rows, Action<SKCanvas>? paint)
    {
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(FormatOf(width, rows), pixels, width * BytesPerPixel);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, -top);
        paint?.Invoke(canvas);
        canvas.Flush();
    }

    private Span<byte> PixelAt(int x, int y) =>
        Pixels.AsSpan(((Height - 1 - y) * Width + x) * BytesPerPixel, BytesPerPixel);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private static SKImageInfo FormatOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
