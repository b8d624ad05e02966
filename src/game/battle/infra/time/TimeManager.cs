/*
 * Scales the engine's frame time by the product of named multipliers, and serves the result
 * through static properties. Stop motion and slow motion are two such multipliers, each paired
 * with a timer. Begin starts the timer and sets the multiplier, OnUpdate advances the timer, and
 * the alarm hooked up in OnFirstFrame calls End, which takes the multiplier away again.
 */
namespace Quorral;

/// <summary>The battle's own frame time, which stop motion and slow motion change while the screens run on.</summary>
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    private const string StopMotionId = "stopMotion";
    private const string SlowMotionId = "slowMotion";

    private readonly Dictionary<string, float> timeScaleMult = [];

    public Signal<float> onTimeScaleChanged { get; } = new();
    public GameTimer stopMotionTimer { get; } = new();
    public GameTimer slowMotionTimer { get; } = new();

    public static float timeScale => Shared.Product(except: null);

    /// <summary>
    /// With 0.3 s of stop motion left, a 0.02 s frame gives a negative difference, so Max floors
    /// the result at 0.
    /// </summary>
    public static float deltaTime => MathF.Max((Clock.DeltaTime - Shared.stopMotionTimer.remainTime) * timeScale, 0);

    public static float deltaTime_ignoreStopMotion => Shared.Product(except: StopMotionId) * Clock.DeltaTime;

    public void AddTimeScaleMult(string id, float mult)
    {
        timeScaleMult[id] = mult;
        onTimeScaleChanged.Raise(timeScale);
    }

    public void RemoveTimeScaleMult(string id)
    {
        timeScaleMult.Remove(id);
        onTimeScaleChanged.Raise(timeScale);
    }

    public void StopMotion(float seconds) => Begin(stopMotionTimer, StopMotionId, seconds, 0);

    public void EndStopMotion() => End(stopMotionTimer, StopMotionId);

    public void SlowMotion(float seconds, float mult) => Begin(slowMotionTimer, SlowMotionId, seconds, mult);

    public void SlowMotion(float seconds) =>
        SlowMotion(seconds, BattleManager.Shared.data_StageConfig.SYS_SlowMotionTimeScaleMult);

    public void EndSlowMotion() => End(slowMotionTimer, SlowMotionId);

    /// <summary>Drops every multiplier without telling the listeners.</summary>
    public void ResetTimer()
    {
        stopMotionTimer.Stop();
        slowMotionTimer.Stop();
        timeScaleMult.Clear();
    }

    protected override void OnFirstFrame()
    {
        stopMotionTimer.AddAlarmListener(EndStopMotion);
        slowMotionTimer.AddAlarmListener(EndSlowMotion);
    }

    // Both count engine time, or a slow motion would lengthen itself.
    protected override void OnUpdate()
    {
        slowMotionTimer.ElapsedTime(Clock.DeltaTime);
        stopMotionTimer.ElapsedTime(Clock.DeltaTime);
    }

    private void Begin(GameTimer timer, string id, float seconds, float mult)
    {
        // An alarm of 0 never goes off, so the multiplier would stay for good.
        if (seconds <= 0)
            return;

        timer.StartTimer(seconds);
        AddTimeScaleMult(id, mult);
    }

    private void End(GameTimer timer, string id)
    {
        // After an alarm the timer is already over. An early end must zero it, or deltaTime would
        // go on subtracting the time that was left.
        if (!timer.timeOver)
            timer.ResetAndStop();
        RemoveTimeScaleMult(id);
    }

    private float Product(string? except)
    {
        var product = 1f;
        foreach (var (id, mult) in timeScaleMult)
        {
            // No key is null, so a null except leaves nothing out. With stop at 0 and slow at 0.5,
            // the product is 0, or 0.5 without the stop.
            if (id != except)
                product *= mult;
        }
        return product;
    }
}
