namespace Quorral.Platform;

/// <summary>
/// Gives the local services their latency: callbacks run on a later tick of the main thread, in order, and go on
/// running while the game is covered.
/// </summary>
public sealed class CallbackQueue
{
    private readonly PriorityQueue<Action, (double Due, long Order)> _waiting = new();
    private long _posted;

    /// <summary>Real seconds ticked so far.</summary>
    public double Time { get; private set; }

    public void Post(Action callback, float afterSeconds = 0) =>
        _waiting.Enqueue(callback, (Time + afterSeconds, _posted++));

    public void Tick(float realSeconds)
    {
        Time += realSeconds;
        long postedBefore = _posted;
        while (_waiting.TryPeek(out var callback, out var key) && key.Due <= Time && key.Order < postedBefore)
        {
            _waiting.Dequeue();
            try
            {
                callback();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
