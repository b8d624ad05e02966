namespace Quorral.Platform;

/// <summary>Values that change the game's tuning from outside the build.</summary>
public interface IRemoteConfig
{
    /// <summary>Every value, as the text of one JSON object.</summary>
    string Content { get; }

    /// <summary>The key's value as text; null when there is none.</summary>
    string? Value(string key);

    /// <summary>Calls back on the main thread whenever values have arrived, those already here included.</summary>
    void Subscribe(Action onUpdated);
}
