using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>What cameras draw on: several samples to a pixel, with depth, averaged into a picture afterwards.</summary>
internal sealed class SceneTarget(GL gl) : IDisposable
{
    private const int WantedSamples = 4;

    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _colors = gl.GenRenderbuffer();
    private readonly uint _depths = gl.GenRenderbuffer();

    public FrameTarget Resolved { get; } = new(gl);

    public SceneTarget Sized(int width, int height)
    {
        if ((width, height) == (Resolved.Width, Resolved.Height))
            return this;
        Resolved.Sized(width, height);
        Bind();
        Attach(_colors, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(_depths, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        gl.Viewport(0, 0, (uint)Resolved.Width, (uint)Resolved.Height);
    }

    /// <summary>Averages the samples into <see cref="Resolved"/>, and leaves that bound.</summary>
    public void Resolve()
    {
        Resolved.Bind();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, _frame);
        var (width, height) = (Resolved.Width, Resolved.Height);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_frame);
        gl.DeleteRenderbuffer(_colors);
        gl.DeleteRenderbuffer(_depths);
        Resolved.Dispose();
    }

    private void Attach(uint buffer, GLEnum format, GLEnum attachment)
    {
        var samples = (uint)Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples));
        var (width, height) = ((uint)Resolved.Width, (uint)Resolved.Height);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, width, height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
