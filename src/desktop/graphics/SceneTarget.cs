using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>
/// What cameras draw on: several samples to a pixel, with depth. It takes eight times a picture's memory, so one
/// serves many pictures in turn. It grows at once, and shrinks to what the pictures of the last while needed, so that
/// a one-off large photograph does not keep its samples for the rest of the game.
/// </summary>
internal sealed class SceneTarget(GL gl)
{
    private const int WantedSamples = 4;

    // About two seconds of frames: pictures drawn now and then keep their samples, and reallocating stays rare.
    private const int TrimFrames = 120;

    // Storage this many times the area in use is worth giving back.
    private const int SpareAreaFactor = 2;

    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _colors = gl.GenRenderbuffer();
    private readonly uint _depths = gl.GenRenderbuffer();
    private int _width;
    private int _height;
    private int _neededWidth;
    private int _neededHeight;
    private int _framesSinceTrim;

    public void BindFor(FrameTarget picture)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        (_neededWidth, _neededHeight) = (
            Math.Max(_neededWidth, picture.Width),
            Math.Max(_neededHeight, picture.Height)
        );
        if (picture.Width <= _width && picture.Height <= _height)
            return;
        Allocate(Math.Max(_width, picture.Width), Math.Max(_height, picture.Height));
    }

    /// <summary>Averages the samples into the picture they were drawn for.</summary>
    public void Resolve(FrameTarget picture)
    {
        picture.Bind();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, _frame);
        var (width, height) = (picture.Width, picture.Height);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Called once a frame, before anything is drawn; it leaves the framebuffer binding changed.</summary>
    public void Trim()
    {
        if (++_framesSinceTrim < TrimFrames)
            return;
        var (width, height) = (_neededWidth, _neededHeight);
        (_framesSinceTrim, _neededWidth, _neededHeight) = (0, 0, 0);
        if ((long)width * height * SpareAreaFactor > (long)_width * _height)
            return;
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        Allocate(width, height);
    }

    private void Allocate(int width, int height)
    {
        (_width, _height) = (width, height);
        Attach(_colors, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(_depths, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    private void Attach(uint buffer, GLEnum format, GLEnum attachment)
    {
        var samples = (uint)Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples));
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
