using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>A picture that can be drawn on, read and used as a texture.</summary>
internal sealed class FrameTarget(GL gl) : IDisposable
{
    private readonly uint _frame = gl.GenFramebuffer();

    public GpuTexture Picture { get; } = new(gl);
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Gives the picture this size, clearing it if that is a change.</summary>
    public FrameTarget Sized(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return this;
        (Width, Height) = (width, height);
        Picture.Bind();
        Picture.Store(width, height);
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Picture.Handle, 0);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Stretches the picture over part of whatever is bound for drawing.</summary>
    public void CopyTo(int x, int y, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, _frame);
        var filter = (width, height) == (Width, Height) ? GLEnum.Nearest : GLEnum.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Reads the picture, top row first.</summary>
    public void Read(Span<byte> pixels)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Flipped in place: a second picture-sized buffer would be garbage at once.
        var stride = pixels.Length / Height;
        var swap = new byte[stride];
        for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * stride, stride);
            var lower = pixels.Slice(bottom * stride, stride);
            upper.CopyTo(swap);
            lower.CopyTo(upper);
            swap.CopyTo(lower);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_frame);
        Picture.Dispose();
    }
}
