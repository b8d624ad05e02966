/*
 * Keeps timers under unique integer keys and hands the same delta to all of them; Add must come
 * before Get for a key.
 */
namespace Quorral;

/// <summary>A numbered set of timers that advance together.</summary>
public sealed class MultiGameTimer
{
    private readonly Dictionary<int, GameTimer> timers = [];

    public GameTimer Add(int index)
    {
        var timer = new GameTimer();
        timers.Add(index, timer);
        return timer;
    }

    public GameTimer Get(int index) => timers[index];

    public void ElapsedTime(float deltaTime)
    {
        foreach (var timer in timers.Values)
            timer.ElapsedTime(deltaTime);
    }
}
