using Varnwick.Ads;
using Varnwick.Core;
using Varnwick.Statics;

namespace VarnwickAssets.Common;

/// <summary>The game's named ad placements, and what happens around every ad.</summary>
public static partial class AdsHelper
{
    private const float RewardedTimeOut = 5;

    private static bool _isFirstInterstitial = true;
    private static Routine? coRenderClear;

    /// <summary>Answers true exactly when the reward was earned.</summary>
    public static void ShowRewardedVideo(string placement, Action<bool>? doneCallback)
    {
        PauseJob();
        Analytics.EVENT_AdReward(Analytics.Ad_Action.start, placement, !User.IsRewardShown);
        AdManager.ShowRewardedVideo(OnAnswered, placement, waitUntilLoaded: true, RewardedTimeOut);

        void OnAnswered(AdManager.Code code)
        {
            ResumeJob();
            bool isEarned = code == AdManager.Code.REWARED;
            var action = isEarned ? Analytics.Ad_Action.rewarded : Analytics.Ad_Action.close;
            Analytics.EVENT_AdReward(action, placement, !User.IsRewardShown);
            if (isEarned)
                User.IsRewardShown = true;
            doneCallback?.Invoke(isEarned);
        }
    }

    /// <summary>Offers a paced interstitial and calls back once, shown or not.</summary>
    public static void ShowInterstitial(string placement, Action? doneCallback)
    {
        if (User.NoAds)
        {
            doneCallback?.Invoke();
            return;
        }

        if (_isFirstInterstitial)
        {
            _isFirstInterstitial = false;
            SetInterstitialClockBack();
        }
        Log.Info("[AdsHelper._ShowInterstitial] placement: " + placement);
        Resources.UnloadUnused();
        Analytics.EVENT_AdInterstitial(Analytics.Ad_Action.prompt, placement);
        AdManager.ShowInterstitialByCondition(doneCallback, placement);
    }

    /// <summary>Silences and blacks out the game for a rewarded video.</summary>
    public static void PauseJob()
    {
        AdManager.CancelInterstitial();
        SoundListener.Paused = true;
        Resources.UnloadUnused();
        App.SwapCoroutine(ref coRenderClear, CoRenderClear());
        AdManager.RewardedVideoHidden -= EndRenderClear;
        AdManager.RewardedVideoHidden += EndRenderClear;
    }

    public static void ResumeJob()
    {
        EndRenderClear();
        SoundListener.Paused = false;
    }

    // The black stands in for the game while an ad hides it. Once the ad has gone, the screen that it covered is what
    // the player should see, and not black while the answer waits for a late reward.
    private static void EndRenderClear()
    {
        AdManager.RewardedVideoHidden -= EndRenderClear;
        if (coRenderClear is null)
            return;
        App.ReleaseCoroutine(ref coRenderClear);
        Runtime.Current.Rendering.EndBlackOut();
    }

    /// <summary>Keeps the game's frames black until it is stopped.</summary>
    public static IEnumerator CoRenderClear()
    {
        while (true)
        {
            Runtime.Current.Rendering.BlackOut();
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The clock starts at launch, which is no reason to hold the first interstitial back.</summary>
    private static void SetInterstitialClockBack()
    {
        float interval = RemoteConfigExtension.GetFloat(RemoteConfig.IS_INTERVAL);
        // A wild remote value must not carry the date out of range.
        User.LastAdTime = Clock.SteadyUtcNow.AddSeconds(
            -(float.IsFinite(interval) ? Math.Clamp(interval, int.MinValue, int.MaxValue) : 0) - 1
        );
    }
}
