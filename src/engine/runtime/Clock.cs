namespace Quorral.Engine;

/// <summary>The game's clocks. They move only when the runtime is ticked.</summary>
public static class Clock
{
    /// <summary>The longest a frame can be, so that a stall never teleports anything.</summary>
    public const float MaxFrameSeconds = 0.1f;

    public const float DefaultPhysicsStep = 0.02f;

    private static TimeProvider _wallClock = TimeProvider.System;
    private static DateTime _startedAtUtc;
    private static float _frameDeltaTime;

    /// <summary>Scaled seconds since the last frame; inside a physics step, the step's length.</summary>
    public static float DeltaTime => IsInPhysicsStep ? PhysicsStep : _frameDeltaTime;

    public static float UnscaledDeltaTime { get; private set; }

    public static float Time => (float)PreciseTime;

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    /// <summary>Seconds since start-up, pauses and stalls included.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseTime { get; private set; }

    public static double PreciseUnscaledTime { get; private set; }

    public static double PreciseRealTime { get; private set; }

    /// <summary>The scaled time that the physics steps have reached.</summary>
    public static double PhysicsTime { get; private set; }

    public static double UnscaledPhysicsTime { get; private set; }

    public static float TimeScale
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>The length of a physics step in scaled seconds.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public static float UnscaledPhysicsStep => TimeScale > 0 ? PhysicsStep / TimeScale : PhysicsStep;

    public static bool IsInPhysicsStep { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>The wall clock in the player's time zone. Safe on any thread.</summary>
    public static DateTime Now => DateTime.SpecifyKind(_wallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => _wallClock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// UTC as the wall clock gave it at start-up, moved on by the real time since. What is measured within one run of
    /// the game is measured by it, as a player can set the wall clock back or forward, or move to another time zone,
    /// while the game runs. Safe on any thread.
    /// </summary>
    public static DateTime SteadyUtcNow => _startedAtUtc.AddSeconds(PreciseRealTime);

    internal static void Start(TimeProvider wallClock)
    {
        _wallClock = wallClock;
        _startedAtUtc = wallClock.GetUtcNow().UtcDateTime;
        PreciseTime = PreciseUnscaledTime = PreciseRealTime = PhysicsTime = UnscaledPhysicsTime = 0;
        _frameDeltaTime = UnscaledDeltaTime = 0;
        FrameCount = 0;
        TimeScale = 1;
        PhysicsStep = DefaultPhysicsStep;
    }

    internal static void PassRealTime(float seconds) => PreciseRealTime += seconds;

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = seconds;
        _frameDeltaTime = seconds * TimeScale;
        PreciseUnscaledTime += seconds;
        PreciseTime += _frameDeltaTime;
    }

    /// <summary>Enters the next physics step if the frame's time has room for one.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = PhysicsTime + PhysicsStep <= PreciseTime;
        if (IsInPhysicsStep)
        {
            PhysicsTime += PhysicsStep;
            UnscaledPhysicsTime += UnscaledPhysicsStep;
        }
        return IsInPhysicsStep;
    }
}
