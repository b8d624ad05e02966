using System.Buffers;
using static System.FormattableString;

namespace Quorral.Desktop.Graphics;

/// <summary>
/// Halves a picture level by level on the processor, each texel filtered linearly at its centre as a driver's blit
/// would. A software driver compiles a shader of its own for mipmaps of each shape of texture, a tenth of a second a
/// time in the middle of a frame, so the device is handed the finished levels instead.
/// </summary>
internal static unsafe class MipmapChain
{
    private const int BytesPerPixel = 4;

    // Smaller levels cost less than handing them to other threads.
    private const int PixelsPerBand = 16_384;

    /// <summary>Called with each level below the first, largest first; the pixels are only lent.</summary>
    public delegate void LevelStore<TState>(TState state, int level, int width, int height, ReadOnlySpan<byte> pixels);

    public static void Build<TState>(
        int width,
        int height,
        ReadOnlySpan<byte> pixels,
        TState state,
        LevelStore<TState> store
    )
    {
        if (width < 1 || height < 1 || pixels.Length < width * height * BytesPerPixel)
            throw new ArgumentException(
                Invariant($"expected {width}x{height} pixels of {BytesPerPixel} bytes"),
                nameof(pixels)
            );
        if (width == 1 && height == 1)
            return;
        var pool = ArrayPool<byte>.Shared;
        var largest = Math.Max(1, width / 2) * Math.Max(1, height / 2) * BytesPerPixel;
        byte[] one = pool.Rent(largest),
            other = pool.Rent(largest);
        try
        {
            fixed (
                byte* first = pixels,
                    oneStart = one,
                    otherStart = other
            )
            {
                byte* source = first,
                    target = oneStart;
                for (var level = 1; width > 1 || height > 1; level++)
                {
                    var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                    Halve(new Level(source, width, height), new Level(target, halfWidth, halfHeight));
                    store(
                        state,
                        level,
                        halfWidth,
                        halfHeight,
                        new ReadOnlySpan<byte>(target, halfWidth * halfHeight * BytesPerPixel)
                    );
                    // The level just made is the source of the next.
                    source = target;
                    target = target == oneStart ? otherStart : oneStart;
                    (width, height) = (halfWidth, halfHeight);
                }
            }
        }
        finally
        {
            pool.Return(one);
            pool.Return(other);
        }
    }

    private readonly struct Level(byte* pixels, int width, int height)
    {
        public readonly byte* Pixels = pixels;
        public readonly int Width = width;
        public readonly int Height = height;
    }

    private static void Halve(Level source, Level target)
    {
        if (target.Width * target.Height <= PixelsPerBand)
        {
            HalveRows(source, target, 0, target.Height);
            return;
        }
        var rowsPerBand = Math.Max(1, PixelsPerBand / target.Width);
        var bands = (target.Height + rowsPerBand - 1) / rowsPerBand;
        Parallel.For(
            0,
            bands,
            band => HalveRows(source, target, band * rowsPerBand, Math.Min(target.Height, (band + 1) * rowsPerBand))
        );
    }

    private static void HalveRows(Level source, Level target, int fromRow, int toRow)
    {
        if (source.Width == target.Width * 2 && source.Height == target.Height * 2)
        {
            AverageSquares(source, target, fromRow, toRow);
            return;
        }
        for (var y = fromRow; y < toRow; y++)
        {
            var (top, bottom, down) = Taps(y, source.Height, target.Height);
            var upper = source.Pixels + top * source.Width * BytesPerPixel;
            var lower = source.Pixels + bottom * source.Width * BytesPerPixel;
            var row = target.Pixels + y * target.Width * BytesPerPixel;
            for (var x = 0; x < target.Width; x++)
            {
                var (left, right, across) = Taps(x, source.Width, target.Width);
                var (l, r) = (left * BytesPerPixel, right * BytesPerPixel);
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var high = upper[l + channel] + (upper[r + channel] - upper[l + channel]) * across;
                    var low = lower[l + channel] + (lower[r + channel] - lower[l + channel]) * across;
                    row[x * BytesPerPixel + channel] = (byte)(high + (low - high) * down + 0.5f);
                }
            }
        }
    }

    // Where a level is exactly half the one above, each texel's centre lies between four texels, at equal weights:
    // the same bytes as the taps below give, without working them out for every texel.
    private static void AverageSquares(Level source, Level target, int fromRow, int toRow)
    {
        var sourceRow = source.Width * BytesPerPixel;
        for (var y = fromRow; y < toRow; y++)
        {
            var upper = source.Pixels + 2 * y * sourceRow;
            var lower = upper + sourceRow;
            var row = target.Pixels + y * target.Width * BytesPerPixel;
            for (var x = 0; x < target.Width; x++)
            {
                var (texel, left) = (x * BytesPerPixel, 2 * x * BytesPerPixel);
                var right = left + BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum =
                        upper[left + channel] + upper[right + channel] + lower[left + channel] + lower[right + channel];
                    row[texel + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    /// <summary>The two source texels either side of a target texel's centre, and how far it lies towards the second.</summary>
    private static (int First, int Second, float Toward) Taps(int index, int sourceSize, int targetSize)
    {
        var centre = Math.Max(0, (index + 0.5f) * sourceSize / targetSize - 0.5f);
        var first = Math.Min((int)centre, sourceSize - 1);
        return (first, Math.Min(first + 1, sourceSize - 1), centre - first);
    }
}
