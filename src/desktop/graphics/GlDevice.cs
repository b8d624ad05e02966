/*
 * Runs a frame in a fixed order: BeginFrame sizes the pictures, Draw takes each camera's list,
 * EndFrame finishes the picture and lays the overlay on it, and Present copies it to the window.
 * Cameras for the screen share one set of samples, averaged into _scene only in EndFrame, so a
 * later camera can paint over an earlier one. A camera with a texture target has its samples
 * averaged at once, because the next texture reuses them.
 */
using Silk.NET.OpenGL;
using Texture = Quorral.Engine.Rendering.Texture;

namespace Quorral.Desktop.Graphics;

/// <summary>Draws the engine's lists with OpenGL 3.3. What it makes is freed with its context.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly ScenePass _scenePass;
    private readonly OverlayPass _overlayPass;
    private readonly SceneTarget _screenSamples;
    private readonly SceneTarget _textureSamples;
    private readonly FrameTarget _scene;
    private readonly FrameTarget _enlarged;
    private FrameTarget _screen;
    private bool _isScreenDrawnOn;

    internal GlDevice(GL gl)
    {
        _gl = gl;
        _assets = new GpuAssets(gl);
        _scenePass = new ScenePass(gl, _assets, Statistics);
        _overlayPass = new OverlayPass(gl, _assets, Statistics);
        _screenSamples = new SceneTarget(gl);
        _textureSamples = new SceneTarget(gl);
        _scene = new FrameTarget(gl);
        _enlarged = new FrameTarget(gl);
        _screen = _scene;
        // Every shader writes premultiplied colour, and adds light by writing no alpha.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public DrawStatistics Statistics { get; } = new();

    internal GL Gl => _gl;

    public void BeginFrame(int width, int height, float sceneScale)
    {
        Statistics.Reset();
        _assets.Sweep();
        _screenSamples.Trim();
        _textureSamples.Trim();
        _scene.Sized((int)MathF.Round(width * sceneScale), (int)MathF.Round(height * sceneScale));
        // Below full scale the overlay gets a full-size picture of its own: 1280x720 at 0.75 draws
        // the scene at 960x540, then EndFrame stretches it to 1280x720. At 1 or more the scene is
        // itself the screen.
        _screen = sceneScale < 1 ? _enlarged.Sized(width, height) : _scene;
        _isScreenDrawnOn = false;
    }

    public void Draw(DrawList list)
    {
        if (list.Camera.Target is { } texture)
        {
            var target = _assets.TargetOf(texture);
            _textureSamples.BindFor(target);
            _scenePass.Draw(list);
            _textureSamples.Resolve(target);
        }
        else if (_scene.Width > 0)
        {
            _screenSamples.BindFor(_scene);
            // The samples still hold an earlier frame, or nothing defined, so the first camera has
            // nothing worth keeping.
            if (!_isScreenDrawnOn && list.Camera.Backdrop == Backdrop.Keep)
                Clear(Color.Black);
            _isScreenDrawnOn = true;
            _scenePass.Draw(list);
        }
    }

    public void EndFrame(Overlay overlay)
    {
        _scene.Bind();
        if (_isScreenDrawnOn)
            _screenSamples.Resolve(_scene);
        else
            Clear(Color.Black);
        _screen.Bind();
        // CopyTo changes only the read binding, so the overlay still lands on _screen.
        if (_screen != _scene)
            _scene.CopyTo(0, 0, _screen.Width, _screen.Height);
        _overlayPass.Draw(overlay, new Vector2(_screen.Width, _screen.Height));
    }

    /// <summary>
    /// The destination must match the picture's size, as Read works out its row length from the
    /// span.
    /// </summary>
    public void ReadPixels(RenderTexture? source, Texture destination)
    {
        (source is null ? _screen : _assets.TargetOf(source)).Read(destination.Pixels);
        destination.MarkChanged();
    }

    /// <summary>Waits until everything asked for so far has been drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Puts the finished screen on part of the window, with bars round it.</summary>
    internal void Present(Viewport viewport, Color bars)
    {
        // Framebuffer 0 is the window. Clearing ignores the viewport, so the bars' colour fills
        // all of it before the picture covers its part.
        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Clear(bars);
        _screen.CopyTo(viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
