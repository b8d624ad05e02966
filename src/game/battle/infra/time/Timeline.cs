namespace Quorral;

/// <summary>Routines that report their progress once a frame: 0 at once, and exactly 1 at the end.</summary>
public static class Timeline
{
    /// <summary>Stands still in a stop motion and stretches in a slow motion.</summary>
    public static IEnumerator InBattleTime(float duration, Action<float> step, float headStart = 0)
    {
        for (var time = headStart; time < duration; time += TimeManager.deltaTime)
        {
            step(time / duration);
            yield return null;
        }
        step(1);
    }

    public static IEnumerator InEngineTime(float duration, Action<float> step)
    {
        yield return Progress.Over(duration, step);
        step(1);
    }
}
