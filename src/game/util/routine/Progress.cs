namespace Varnwick.Util;

/// <summary>The step that every timed transition shares.</summary>
public static class Progress
{
    /// <summary>
    /// Reports how far the duration has run, from 0 to just below 1: at once, then each frame of scaled time.
    /// The caller applies the exact end afterwards.
    /// </summary>
    public static IEnumerator Over(float duration, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            apply(elapsed / duration);
            yield return null;
        }
    }
}
