using System.Collections.Concurrent;

namespace Quorral.Engine.Rendering;

/// <summary>Knows the running cameras and renderers, and turns them into draw lists for the device.</summary>
public sealed class RenderSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = [];
    private readonly DrawList _list = new();
    private readonly Overlay _overlay = new();
    private readonly ConcurrentQueue<Action> _preparations = new();
    private int _lastBlackFrame = -1;
    private int _lastSceneDrawn = -1;

    /// <summary>Raised for each camera after the renderers have drawn, for what is seen without being one.</summary>
    public event Action<DrawList>? DrawingWorld;

    /// <summary>Raised once a frame, after the cameras.</summary>
    public event Action<Overlay>? DrawingOverlay;

    /// <summary>Without a device nothing is drawn, and the game plays the same.</summary>
    public IGraphicsDevice? Device { get; set; }

    /// <summary>The most pixels that cameras draw along the screen's short side. The interface always gets them all.</summary>
    public int? ShortSideLimit { get; set; }

    public bool IsBlackedOut => Clock.FrameCount <= _lastBlackFrame && !Runtime.Current.IsCovered;

    /// <summary>
    /// Whether the interface hides the whole screen. Cameras then draw only once after a scene loads, which makes the
    /// meshes and textures that the scene will show when the cover goes, and otherwise leave the time to loading. What
    /// waits for the next draw, such as a photograph, is then done one a frame.
    /// </summary>
    public bool IsUnderCover { get; set; }

    private float SceneScale =>
        ShortSideLimit is { } limit ? Math.Min(1, limit / (float)Math.Min(Screen.Width, Screen.Height)) : 1;

    internal Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
            {
                if (camera.Target is null)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Draws the game as it stands. It advances nothing, so a paused game can be repainted.</summary>
    public void Draw()
    {
        if (Device is not { } device)
            return;
        // Behind a cover only its own pictures show, and those were queued first; one a frame keeps it moving.
        for (var left = IsUnderCover ? 1 : int.MaxValue; left > 0 && _preparations.TryDequeue(out var prepare); left--)
            prepare();
        SortCameras();
        device.BeginFrame(Screen.Width, Screen.Height, SceneScale);
        _overlay.Clear();
        if (!IsBlackedOut)
        {
            if (!AreCamerasHidden())
            {
                // Textures first, so that the screen shows this frame's.
                DrawCameras(toScreen: false);
                DrawCameras(toScreen: true);
            }
            DrawingOverlay?.Invoke(_overlay);
        }
        device.EndFrame(_overlay);
    }

    /// <summary>Leaves this game frame and the next one black. Whatever covers the game is still drawn.</summary>
    public void BlackOut() => _lastBlackFrame = Clock.FrameCount + 1;

    /// <summary>Shows the game again from this frame on, whatever black-out was asked for.</summary>
    public void EndBlackOut() => _lastBlackFrame = -1;

    /// <summary>Draws the game as it stands and answers the picture; a clear one without a device.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        Draw();
        Device?.ReadPixels(source: null, picture);
        return picture;
    }

    /// <summary>For work that needs the device, which a run may get late or never. Safe on any thread.</summary>
    internal void BeforeNextDraw(Action prepare) => _preparations.Enqueue(prepare);

    internal void Draw(Camera camera)
    {
        if (Device is not { } device)
            return;
        _list.Begin(camera);
        foreach (var renderer in _renderers)
        {
            if (camera.Mask.Contains(renderer.Owner.Layer))
                DrawGuarded(renderer);
        }
        DrawingWorld?.Invoke(_list);
        _list.End();
        device.Draw(_list);
    }

    internal void Add(Camera camera)
    {
        _cameras.Add(camera);
        SortCameras();
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        _renderers[last.Slot = renderer.Slot] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    private void DrawCameras(bool toScreen)
    {
        foreach (var camera in _cameras)
        {
            if (camera.Target is null != toScreen || camera is { OnDemand: true, Target.IsWanted: false })
                continue;
            camera.Target?.IsWanted = false;
            Draw(camera);
        }
    }

    private void DrawGuarded(Renderer renderer)
    {
        try
        {
            renderer.Draw(_list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private bool AreCamerasHidden()
    {
        var isHidden = IsUnderCover && _lastSceneDrawn == Scenes.LoadCount;
        _lastSceneDrawn = Scenes.LoadCount;
        return isHidden;
    }

    // An insertion sort: cameras of one depth keep the order they started in.
    private void SortCameras()
    {
        for (var next = 1; next < _cameras.Count; next++)
        {
            for (var i = next; i > 0 && _cameras[i].Depth < _cameras[i - 1].Depth; i--)
                (_cameras[i], _cameras[i - 1]) = (_cameras[i - 1], _cameras[i]);
        }
    }
}
