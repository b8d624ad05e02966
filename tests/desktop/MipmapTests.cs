/*
 * Builds a mipmap chain for random pixels with MipmapChain and holds it against the one that
 * OpenGL generates for the same pixels. The test collects its own levels through a callback, while
 * DriversLevels uploads the picture to the hidden window's context, asks for the mipmaps and reads
 * them back. Both lists start at level 1, the first below the full picture, so equal indexes mean
 * equal levels.
 */
using Quorral.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Quorral.Desktop.Tests;

/// <summary>The game makes its mipmaps on the processor; they must be the ones the driver would have made.</summary>
public sealed class MipmapTests : IDisposable
{
    private const int BytesPerPixel = 4;

    // Each side rounds in its own way, and each level is made from the one above, so the differences add up.
    private const int Tolerance = 4;

    private readonly GlWindow _window = GlWindow.OpenHidden();

    public void Dispose() => _window.Dispose();

    [Theory]
    [InlineData(8, 8)]
    [InlineData(5, 5)]
    [InlineData(12, 7)]
    [InlineData(1, 9)]
    [InlineData(33, 2)]
    [InlineData(300, 257)]
    public void LevelsMadeOnTheProcessorAreTheDriversWhetherOrNotTheSidesHalveEvenly(int width, int height)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        // Seeding with the area gives a size the same pixels on each run, so a failure can be
        // repeated.
        new Random(width * height).NextBytes(pixels);
        var ours = new List<(int Width, int Height, byte[] Pixels)>();
        // The pixels are copied because the list outlives the callback that hands them over.
        MipmapChain.Build(width, height, pixels, ours, static (levels, _, w, h, p) => levels.Add((w, h, p.ToArray())));

        var drivers = DriversLevels(width, height, pixels);

        // Sizes come first: Zip stops at the shorter array, so a level of the wrong size could
        // pass below.
        Assert.Equal(
            drivers.Select(level => (level.Width, level.Height)),
            ours.Select(level => (level.Width, level.Height))
        );
        for (var level = 0; level < ours.Count; level++)
        {
            var furthest = ours[level].Pixels.Zip(drivers[level].Pixels, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(furthest <= Tolerance, $"level {level + 1} of {width}x{height} is off by {furthest}");
        }
    }

    private List<(int Width, int Height, byte[] Pixels)> DriversLevels(int width, int height, byte[] pixels)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var gl = _window.Device.Gl;
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        var (w, h) = ((uint)width, (uint)height);
        gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, w, h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.GenerateMipmap(Target);

        var levels = new List<(int, int, byte[])>();
        // Width and height are overwritten with each level's size, which ends the loop after 1x1:
        // 12x7 gives 6x3, 3x1 and 1x1.
        for (var level = 1; width > 1 || height > 1; level++)
        {
            gl.GetTexLevelParameter(Target, level, GetTextureParameter.TextureWidth, out width);
            gl.GetTexLevelParameter(Target, level, GetTextureParameter.TextureHeight, out height);
            var read = new byte[width * height * BytesPerPixel];
            gl.GetTexImage<byte>(Target, level, PixelFormat.Rgba, PixelType.UnsignedByte, read);
            levels.Add((width, height, read));
        }
        gl.DeleteTexture(texture);
        return levels;
    }
}
