using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorral.Desktop.Graphics;
using static SDL.SDL3;

namespace Quorral.Desktop;

/// <summary>Plays a runtime in a window, in real time, until the player or the game ends it.</summary>
public sealed class GameLoop(GlWindow window, Runtime runtime)
{
    // Where the game names no frame rate and the display does not set the pace either.
    private const int HighestFrameRate = 144;

    private readonly WindowEvents _events = new(window, runtime);
    private long _lastTick = Stopwatch.GetTimestamp();

    public void Run()
    {
        runtime.Rendering.Device = window.Device;
        WarmUp.Run(runtime.Rendering);
        // A closed terminal hangs up: the game closes as when its window is closed, saving first.
        using var hangUp = WindowEvents.CloseOn(PosixSignal.SIGHUP);
        using var interrupt = WindowEvents.CloseOn(PosixSignal.SIGINT);
        using var termination = WindowEvents.CloseOn(PosixSignal.SIGTERM);
        using var sound = new SoundDevice(runtime.Audio);
        _lastTick = Stopwatch.GetTimestamp();
        while (!runtime.IsQuitRequested && runtime.Failure is null)
        {
            _events.HandlePending();
            // Not a frame more once closed: a window that is gone would have it draw at a size that is no size.
            if (_events.IsClosed)
                break;
            // The runtime lets the start play on while the window is away, and sleeps only once it is over.
            runtime.IsSuspended = _events.IsAway;
            if (runtime.IsAsleep)
                WaitWhileAway();
            else
                PlayFrame();
        }
        if (runtime.Failure is { } failure)
            throw failure;
    }

    private void PlayFrame()
    {
        FitScreen();
        Tick();
        window.AcceptText(Input.IsTyping);
        window.Present();

        var rate = Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : HighestFrameRate;
        var spare = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(_lastTick);
        if (spare > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
    }

    private void WaitWhileAway()
    {
        while (_events.IsAway && !_events.IsClosed)
        {
            if (!_events.WaitForNext())
                continue;
            FitScreen();
            runtime.Rendering.Draw();
            window.Present();
        }
        // Real time catches up before the game hears that it is back.
        Tick();
        runtime.IsSuspended = _events.IsAway;
    }

    private void FitScreen()
    {
        var viewport = window.Viewport;
        Screen.Resize(viewport.Width, viewport.Height);
    }

    private void Tick()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(_lastTick, now).TotalSeconds;
        _lastTick = now;
        runtime.Tick(seconds);
    }
}
