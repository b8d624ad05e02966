namespace Varnwick.Util;

/// <summary>Watches the frame rate and tells its listeners when the rolling average has moved.</summary>
public static class FrameHelper
{
    private const float ClearedMinimum = 300;

    private static OnChangeFrameAction? _onChangeFrame;
    private static FrameSampler? _sampler;

    public delegate void OnChangeFrameAction(float avgFps);

    public static float FPS { get; set; }

    public static float MinFPS { get; set; } = float.MaxValue;

    public static float MaxFPS { get; set; }

    public static float AvgFPS { get; set; }

    /// <summary>The average last reported to listeners.</summary>
    public static float OldAvgFPS { get; set; }

    /// <summary>Set once the window has been filled for the first time.</summary>
    public static bool ValidAvgFPS { get; set; }

    public static bool Visible { get; set; }

    /// <summary>How many frames are to be averaged; 0 when averaging is off.</summary>
    internal static int AveragedFrames { get; private set; }

    /// <summary>Starts the monitor. The window keeps the size it had at its first frame.</summary>
    public static void Init(bool useAvg, int avgCount)
    {
        AveragedFrames = useAvg ? Math.Max(avgCount, 0) : 0;
        if (_sampler.Exists())
            return;
        var host = new SceneObject("[FrameHelper]");
        host.KeepAcrossScenes();
        _sampler = host.Add<FrameSampler>();
    }

    /// <summary>Forgets the extremes seen so far.</summary>
    public static void Clear()
    {
        FPS = MaxFPS = 0;
        MinFPS = ClearedMinimum;
    }

    public static void AddOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrame += listener;

    public static void RemoveOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrame -= listener;

    public static void RemoveallOnChangeFrameListeners() => _onChangeFrame = null;

    /// <summary>Small drifts add up until they are a whole frame a second from the last report.</summary>
    internal static void ReportIfMoved()
    {
        if (!ValidAvgFPS || Math.Abs(AvgFPS - OldAvgFPS) < 1)
            return;
        OldAvgFPS = AvgFPS;
        _onChangeFrame?.Invoke(AvgFPS);
    }
}
