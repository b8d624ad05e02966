namespace Quorral.Platform;

/// <summary>An ad that covers the game. A show ends in either <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action<string>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    event Action<string>? Hidden;

    /// <summary>Rewarded videos only. May come a little after <see cref="Hidden"/>.</summary>
    event Action<string>? RewardEarned;

    bool IsReady(string unitId);

    void Show(string unitId, string placement);
}
