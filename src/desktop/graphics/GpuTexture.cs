using Silk.NET.OpenGL;
using Texture = Quorral.Engine.Rendering.Texture;

namespace Quorral.Desktop.Graphics;

/// <summary>A texture on the device.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    // Leans towards the larger mipmap: sprites and letters are usually drawn a little smaller than they are.
    private const float SharpeningBias = -0.5f;

    private int _version = -1;
    private (int Width, int Height) _size;

    public uint Handle { get; } = gl.GenTexture();

    public void Bind() => gl.BindTexture(Target, Handle);

    /// <summary>Binds the texture this is the copy of, bringing the copy up to date first.</summary>
    public void Bind(Texture texture)
    {
        Bind();
        if (_version == texture.Version)
            return;
        _version = texture.Version;
        texture.LendPixels(
            (Copy: this, Texture: texture),
            static (state, pixels) => state.Copy.Update(state.Texture, pixels)
        );
    }

    /// <summary>Sizes the bound texture; without pixels its contents are undefined.</summary>
    public void Store(
        int width,
        int height,
        ReadOnlySpan<byte> pixels = default,
        bool mipmaps = false,
        bool repeats = false
    )
    {
        StoreLevel(gl, 0, width, height, pixels);
        _size = (width, height);
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(Target, GLEnum.TextureWrapT, wrap);
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        if (!mipmaps)
            return;
        gl.TexParameter(Target, GLEnum.TextureLodBias, SharpeningBias);
        MipmapChain.Build(width, height, pixels, gl, StoreLevel);
    }

    private static unsafe void StoreLevel(GL gl, int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            var (w, h) = ((uint)width, (uint)height);
            gl.TexImage2D(Target, level, InternalFormat.Rgba8, w, h, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    private static unsafe void RestoreLevel(GL gl, int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            gl.TexSubImage2D(
                Target,
                level,
                0,
                0,
                (uint)width,
                (uint)height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                data
            );
    }

    // New pixels of the same size go into the storage the device has, which a glyph page refills often.
    private void Restore(ReadOnlySpan<byte> pixels, bool mipmaps)
    {
        RestoreLevel(gl, 0, _size.Width, _size.Height, pixels);
        if (mipmaps)
            MipmapChain.Build(_size.Width, _size.Height, pixels, gl, RestoreLevel);
    }

    private void Update(Texture texture, ReadOnlySpan<byte> pixels)
    {
        if ((texture.Width, texture.Height) == _size)
            Restore(pixels, texture.HasMipmaps);
        else
            Store(texture.Width, texture.Height, pixels, texture.HasMipmaps, texture.Repeats);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
