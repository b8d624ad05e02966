/*
 * Stands in for an ad service by answering requests itself. Interstitials and rewarded videos
 * always count as ready and are answered after a short delay, with true or with the rewarded code,
 * so callers go through their normal asynchronous path. The rectangle is never ready, and the
 * remaining calls do nothing.
 */
using Varnwick.Core;

namespace Varnwick.Ads.Adapter;

/// <summary>An adapter with no service behind it: nothing is shown, and every full-screen ad succeeds.</summary>
public sealed class EditorAdapter : IAdapter
{
    private const float AnswerDelay = 1;

    public bool IsInterstitialReady() => true;

    public bool IsRewardedVideoReady() => true;

    public bool IsMRECReady() => false;

    public void ShowInterstitial(
        Action<bool>? callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    ) => App.Delay(AnswerDelay, () => callback?.Invoke(true));

    /// <summary>
    /// The waiting arguments have no effect, as an ad is always ready. LastAdTime is set when the
    /// request is made, whereas ApplovinAdapter sets it when the ad closes.
    /// </summary>
    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string placement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        User.LastAdTime = Clock.SteadyUtcNow;
        App.Delay(AnswerDelay, () => callback?.Invoke(AdManager.Code.REWARED));
    }

    public void OnAppPause(bool pauseStatus) { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial() { }

    public void HideInterstitial() { }

    public void CancelInterstitial() { }

    public void ShowMREC() { }

    public void HideMREC() { }
}
