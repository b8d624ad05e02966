namespace Quorral.Engine.Storage;

/// <summary>
/// Puts the writes that the disk refused on it once there is room: every second while the game runs, and a last time
/// as it closes.
/// </summary>
internal sealed class SaveRetrier : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Timer _timer = new(_ => SafeFile.RetryPending(), null, Interval, Interval);

    /// <summary>Stops without trying again, for a game that broken content stopped.</summary>
    public void Abandon() => _timer.Dispose();

    public void Dispose()
    {
        _timer.Dispose();
        foreach (var refusal in SafeFile.RetryPending())
            Log.Error($"[SaveRetrier] Not saved: {refusal}");
    }
}
