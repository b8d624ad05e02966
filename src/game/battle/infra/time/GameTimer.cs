namespace Quorral;

/// <summary>An alarm timer that its owner advances by hand, with whichever clock suits it.</summary>
public sealed class GameTimer
{
    private readonly Signal events = new();

    /// <summary>The timer is stopped: advancing it does nothing.</summary>
    public bool timeOver { get; private set; } = true;

    public float time { get; private set; }

    /// <summary>When the alarm goes off; 0 means never.</summary>
    public float alarmTime { get; private set; }

    public bool repeat { get; private set; }

    public float remainTime => MathF.Max(alarmTime - time, 0);

    /// <summary>How much of the way to the alarm has passed, or -1 without an alarm.</summary>
    public float elapsedRate => alarmTime == 0 ? -1 : Math.Clamp(time / alarmTime, 0, 1);

    public void StartTimer(float seconds)
    {
        timeOver = false;
        time = 0;
        alarmTime = seconds;
    }

    public void SetRepeat(bool value) => repeat = value;

    public void Stop() => timeOver = true;

    public void ResetAndStop()
    {
        ResetTimer();
        Stop();
    }

    /// <summary>Counts up from zero with no alarm.</summary>
    public void ResetTimer() => StartTimer(0);

    public void ElapsedTime(float deltaTime)
    {
        if (timeOver)
            return;

        time += deltaTime;
        if (alarmTime <= 0 || time <= alarmTime)
            return;

        if (repeat)
        {
            time -= alarmTime;
            events.Raise();
        }
        else
            StopAndInvoke();
    }

    public void StopAndInvoke()
    {
        timeOver = true;
        time = alarmTime;
        events.Raise();
    }

    public void AddAlarmListener(Action callback) => events.Add(callback);

    public void RemoveAlarmListener(Action callback) => events.Remove(callback);

    public void RemoveAllAlarmListener() => events.Clear();
}
