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
    private readonly SceneTarget _scene;
    private readonly FrameTarget _enlarged;
    private FrameTarget _screen;
    private bool _isScreenDrawnOn;

    internal GlDevice(GL gl)
    {
        _gl = gl;
        _assets = new GpuAssets(_gl);
        _scenePass = new ScenePass(_gl, _assets, Statistics);
        _overlayPass = new OverlayPass(_gl, _assets, Statistics);
        _scene = new SceneTarget(_gl);
        _enlarged = new FrameTarget(gl);
        _screen = _scene.Resolved;
        // Every shader writes premultiplied colour, and adds light by writing no alpha.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public DrawStatistics Statistics { get; } = new();

    public void BeginFrame(int width, int height, float sceneScale)
    {
        Statistics.Reset();
        _assets.Sweep();
        _scene.Sized((int)MathF.Round(width * sceneScale), (int)MathF.Round(height * sceneScale));
        _screen = sceneScale < 1 ? _enlarged.Sized(width, height) : _scene.Resolved;
        _isScreenDrawnOn = false;
    }

    public void Draw(DrawList list)
    {
        if (list.Camera.Target is { } texture)
        {
            var target = _assets.TargetOf(texture);
            target.Bind();
            _scenePass.Draw(list);
            target.Resolve();
        }
        else if (_scene.Resolved.Width > 0)
        {
            _scene.Bind();
            if (!_isScreenDrawnOn && list.Camera.Backdrop == Backdrop.Keep)
                Clear(Color.Black);
            _isScreenDrawnOn = true;
            _scenePass.Draw(list);
        }
    }

    public void EndFrame(Overlay overlay)
    {
        _scene.Resolved.Bind();
        if (_isScreenDrawnOn)
            _scene.Resolve();
        else
            Clear(Color.Black);
        _screen.Bind();
        if (_screen != _scene.Resolved)
            _scene.Resolved.CopyTo(0, 0, _screen.Width, _screen.Height);
        _overlayPass.Draw(overlay, new Vector2(_screen.Width, _screen.Height));
    }

    public void ReadPixels(RenderTexture? source, Texture destination)
    {
        (source is null ? _screen : _assets.TargetOf(source).Resolved).Read(destination.Pixels);
        destination.MarkChanged();
    }

    /// <summary>Waits until everything asked for so far has been drawn.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Puts the finished screen on part of the window, with bars round it.</summary>
    internal void Present(Viewport viewport, Color bars)
    {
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
