namespace Quorral.Platform;

/// <summary>The service that fills the game's ad units. Every event is raised on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised for every paid impression of any format.</summary>
    event Action<AdInfo>? ImpressionPaid;

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    IInlineAd Banner { get; }

    IInlineAd Rectangle { get; }

    bool IsVerbose { get; set; }

    void Initialize(string key, Action onInitialized);

    void SetPrivacy(bool hasConsent, bool isAgeRestricted, bool doNotSell);

    /// <summary>Shows a developer the state of every unit.</summary>
    void ShowDebugger();
}
