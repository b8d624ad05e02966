namespace Varnwick.Ads.Adapter;

/// <summary>What the ad facade needs of an ad service.</summary>
public interface IAdapter
{
    void OnAppPause(bool pauseStatus);

    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);

    void HideBanner();

    void ShowBanner();

    void LoadInterstitial();

    /// <summary>Answers true once a shown interstitial has closed, false otherwise.</summary>
    void ShowInterstitial(Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut);

    /// <summary>Drops the pending request unanswered.</summary>
    void HideInterstitial();

    /// <summary>Answers the pending request with false.</summary>
    void CancelInterstitial();

    bool IsInterstitialReady();

    bool IsRewardedVideoReady();

    void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut);

    bool IsMRECReady();

    void ShowMREC();

    void HideMREC();
}
