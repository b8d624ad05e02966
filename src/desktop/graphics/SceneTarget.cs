using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>
/// What cameras draw on: several samples to a pixel, with depth. It takes eight times a picture's memory, so one
/// serves many pictures in turn, and only ever grows.
/// </summary>
internal sealed class SceneTarget(GL gl)
{
    private const int WantedSamples = 4;

    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _colors = gl.GenRenderbuffer();
    private readonly uint _depths = gl.GenRenderbuffer();
    private int _width;
    private int _height;

    public void BindFor(FrameTarget picture)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        if (picture.Width <= _width && picture.Height <= _height)
            return;
        (_width, _height) = (Math.Max(_width, picture.Width), Math.Max(_height, picture.Height));
        Attach(_colors, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(_depths, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    /// <summary>Averages the samples into the picture they were drawn for.</summary>
    public void Resolve(FrameTarget picture)
    {
        picture.Bind();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, _frame);
        var (width, height) = (picture.Width, picture.Height);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void Attach(uint buffer, GLEnum format, GLEnum attachment)
    {
        var samples = (uint)Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples));
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
