using System.Diagnostics;
using Quorral.Desktop.Graphics;

namespace Quorral.Playtest;

/// <summary>One stage from the boot to the next lobby, with every frame drawn and measured.</summary>
internal sealed class DrawnRun
{
    private const int EmptyFrames = 120;
    private const int ExpectedFrames = 20_000;

    private readonly List<FrameCost> _frames = new(ExpectedFrames);
    private readonly Playthrough _game;
    private readonly GlDevice _device;
    private double _secondsToFirstPicture;

    public DrawnRun(Playthrough game, GlDevice device)
    {
        (_game, _device) = (game, device);
        Screen.Resize(Studio.Portrait.Width, Studio.Portrait.Height);
        game.Runtime.Rendering.Device = device;
        new FrameMeter(game, device).Measured += _frames.Add;
    }

    /// <summary>Every frame so far, in order.</summary>
    public IReadOnlyList<FrameCost> Frames => _frames;

    /// <summary>The run lasts from the tap to the boss's fall, where the town takes over.</summary>
    public static bool IsOfRun(E_GamePhase? phase) => phase is >= E_GamePhase.RUNNING and <= E_GamePhase.ENDGAME_FINISH;

    public object Play()
    {
        var (secondsToLobby, loadingScreenSeconds) = Boot();
        _game.WaitForLobby();
        var reload = PlayStage();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        var empty = EmptyFrameMilliseconds();

        var run = _frames.FindAll(frame => IsOfRun(frame.Phase));
        var running = run.FindAll(frame => frame.Phase == E_GamePhase.RUNNING);
        var median = Median(run.Select(frame => frame.Milliseconds));
        var worst = run.Max(frame => frame.Milliseconds);
        var toFinishLine = run.TakeWhile(frame => frame.Phase != E_GamePhase.ENDGAME);
        return new
        {
            BytesPerFrame = Median(running.Select(frame => (double)frame.Bytes)),
            FullCollections = toFinishLine.Sum(frame => frame.FullCollections),
            FrameOverEmpty = Math.Round(median / empty, 2),
            WorstOverMedian = Math.Round(worst / median, 2),
            Triangles = run.Max(frame => frame.Triangles),
            DrawCalls = run.Max(frame => frame.DrawCalls),
            ReloadFrames = Math.Round(reload / median, 1),
            PeakMegabytes = peak >> 20,
            SecondsToLobby = Math.Round(secondsToLobby, 2),
            SecondsToFirstPicture = Math.Round(_secondsToFirstPicture, 2),
            LoadingScreenSeconds = Math.Round(loadingScreenSeconds, 2),
            MedianMilliseconds = Math.Round(median, 2),
            WorstMilliseconds = Math.Round(worst, 2),
            EmptyMilliseconds = Math.Round(empty, 2),
            ReloadMilliseconds = Math.Round(reload, 2),
        };
    }

    /// <summary>
    /// Boots as a window does, in real time: each frame is ticked with the time since the last one began, so that a
    /// slow frame moves the loading screen on as far as the game lets a frame. Answers the seconds since the process
    /// began, and the game seconds that the loading screen took. Its first picture is the end of the first frame.
    /// </summary>
    private (double SecondsToLobby, double LoadingSeconds) Boot()
    {
        WarmUp.Run(_game.Runtime.Rendering);
        var frameSeconds = TimeSpan.FromSeconds(_game.FrameSeconds);
        var seconds = _game.FrameSeconds;
        for (var lastTick = Stopwatch.GetTimestamp(); !_game.IsInLobby; )
        {
            if (Clock.PreciseUnscaledTime > Playthrough.DefaultPatienceSeconds)
                throw _game.Stuck("waited in vain for the lobby");
            _game.Tick(seconds);
            if (_secondsToFirstPicture == 0)
                _secondsToFirstPicture = SecondsSinceStart();
            var spare = frameSeconds - Stopwatch.GetElapsedTime(lastTick);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
            var now = Stopwatch.GetTimestamp();
            seconds = (float)Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds;
            lastTick = now;
        }
        // The game's clock has moved only by these frames, each as far as the game lets one go.
        return (SecondsSinceStart(), Clock.PreciseUnscaledTime);
    }

    private static double SecondsSinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>Answers the milliseconds from the old scene's last frame to the end of the new lobby's first.</summary>
    private double PlayStage()
    {
        var pilot = new Pilot(_game) { Spends = false };
        pilot.PlayUntil(E_GamePhase.ENDGAME);
        var battle = _game.Battle!;
        var lastOfOld = 0;
        _game.Stepped += () => lastOfOld = battle.IsDestroyed ? lastOfOld : _frames.Count;
        pilot.PlayStage();
        _game.WaitUntil(() => !_game.Runtime.Rendering.IsBlackedOut, "the lobby to be drawn");
        return _frames.Skip(lastOfOld).Sum(frame => frame.Milliseconds);
    }

    /// <summary>The same pictures at the same size, cleared and resolved, through a camera that sees nothing.</summary>
    private double EmptyFrameMilliseconds()
    {
        var shown = new List<SceneObject>();
        foreach (var root in Scenes.Roots)
        {
            if (root.IsActive)
                shown.Add(root);
        }
        shown.ForEach(root => root.SetActive(false));
        var blind = new SceneObject("Blind").Add(new Camera { Mask = default, Backdrop = Backdrop.Color }).Owner;
        var milliseconds = Median(Enumerable.Range(0, EmptyFrames).Select(_ => DrawOnce()));
        // The game hears of the quit only while it is active, and its clock's thread must stop before the runtime.
        blind.DestroyNow();
        shown.ForEach(root => root.SetActive(true));
        return milliseconds;

        double DrawOnce()
        {
            var startedAt = Stopwatch.GetTimestamp();
            _game.Runtime.Rendering.Draw();
            _device.Finish();
            return Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        }
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
