namespace Quorral.Platform;

/// <summary>The social network's measurement of app use.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    void Initialize(Action onInitialized);

    /// <summary>Reports that the player has come (back) to the app.</summary>
    void ActivateApp();

    void SetAdvertiserTracking(bool isOn);

    void Send(string eventName);
}
