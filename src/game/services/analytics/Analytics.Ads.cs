/*
 * Turns ad moments into analytics events. EVENT_AdReward and EVENT_AdInterstitial each send an
 * event for the action and, for some actions, also an ad report through SendAd. The Handle methods
 * are the entry points for the ad layer; several of them only translate a failure, click or pause
 * into one of these calls or into a timer call. Timers are kept per placement, so opening, pausing
 * and reporting must use the same placement text.
 */
namespace Varnwick.Core;

public static partial class Analytics
{
    public const string SDK_NAME = "applovin";

    // Revenue reports do not carry the game's placement, so the last one started labels them.
    private static string _interstitialPlacement = "";
    private static string _rewardPlacement = "";

    private static string _latestAdError = "";

    public static void EVENT_AdReward(Ad_Action action, string placement, bool isFirst)
    {
        // Other actions leave the label alone, so revenue that arrives after the ad has ended is
        // still counted under the placement that started it.
        if (action == Ad_Action.start)
            _rewardPlacement = placement;
        SendGated(
            FB_EVENT.ad_rewarded,
            [.. AdParameters(action, placement), Param(FB_PARAM.is_first, isFirst ? 1 : 0)]
        );

        // Only these three actions produce an ad report. A failed rewarded load or show ends with
        // the event above, unlike an interstitial failure, which is reported as well.
        switch (action)
        {
            case Ad_Action.rewarded:
                // The match is case-sensitive and works anywhere in the name: shop_coin counts,
                // Shop_coin does not.
                if (placement.Contains("shop", StringComparison.Ordinal))
                    EVENT_ShopAdRewared();
                SendAd(AdReport.Step.RewardReceived, AdFormat.RewardedVideo, placement);
                break;
            case Ad_Action.close:
                SendAd(AdReport.Step.FailedShow, AdFormat.RewardedVideo, placement);
                break;
            case Ad_Action.start:
                // The duration comes from the timer that HandleRewardedAdOpening started, so that
                // call has to come first for this placement.
                SendAd(
                    AdReport.Step.Show,
                    AdFormat.RewardedVideo,
                    placement,
                    Services.ProductAnalytics.StopTimer(placement)
                );
                break;
        }
    }

    public static void EVENT_AdInterstitial(Ad_Action action, string placement)
    {
        if (action == Ad_Action.start)
            _interstitialPlacement = placement;
        Services.EventAnalytics.Send(nameof(FB_EVENT.ad_interstitial), AdParameters(action, placement));

        // Here the impression action is reported as Show, whereas a rewarded video uses start for
        // that. An interstitial start only sets the label and sends the event.
        if (action == Ad_Action.impression)
            SendAd(AdReport.Step.Show, AdFormat.Interstitial, placement);
        else if (action is Ad_Action.fail_show or Ad_Action.fail_load)
            SendAd(AdReport.Step.FailedShow, AdFormat.Interstitial, placement);
    }

    public static void EVENT_AdOpen(Ad_Action action, string placement) =>
        SendGated(FB_EVENT.ad_open, AdParameters(action, placement));

    /// <summary>
    /// A failure is sent with isFirst false, so is_first is 0 whatever the player's history.
    /// </summary>
    public static void HandleRewardedAdFailedToLoad(string placement, int code) =>
        EVENT_AdReward(Ad_Action.fail_load, placement, isFirst: false);

    public static void HandleRewardedAdFailedToShow(string placement, int code) =>
        EVENT_AdReward(Ad_Action.fail_show, placement, isFirst: false);

    public static void HandleInterstitialFailedToLoad(string placement, int code) =>
        EVENT_AdInterstitial(Ad_Action.fail_load, placement);

    public static void HandleInterstitialFailedToShow(string placement, int code) =>
        EVENT_AdInterstitial(Ad_Action.fail_show, placement);

    public static void HandleBannerFailedToLoad(string message)
    {
        // The text is kept because the report itself gives only unknown as its reason;
        // getLatestAdError is the way to read it.
        _latestAdError = message;
        SendAd(AdReport.Step.FailedShow, AdFormat.Banner, "");
    }

    /// <summary>The message of the last banner failure reported.</summary>
    public static string getLatestAdError() => _latestAdError;

    public static void HandleRewardedAdOpening(string placement) => Services.ProductAnalytics.StartTimer(placement);

    /// <summary>
    /// Leaves time spent outside the app out of the duration that is later sent with the Show
    /// report.
    /// </summary>
    public static void HandleAppPause(bool pauseStatus, string placement)
    {
        if (pauseStatus)
            Services.ProductAnalytics.PauseTimer(placement);
        else
            Services.ProductAnalytics.ResumeTimer(placement);
    }

    public static void HandleInterstitialLeftApplication(string placement) =>
        SendAd(AdReport.Step.Clicked, AdFormat.Interstitial, placement);

    public static void HandleBannerOpened() => SendAd(AdReport.Step.Clicked, AdFormat.Banner, "");

    /// <summary>
    /// Takes a unit id so that it can be attached directly to mediation's Clicked event.
    /// </summary>
    public static void HandleAdClickedEvent(string adUnitId) => SendSocial("AdClick");

    // These three moments send nothing: the placement layer reports them once it has the final answer.
    public static void HandleInterstitialOpened(string placement) { }

    public static void HandleUserEarnedReward(string placement) { }

    public static void HandleRewardedAdClosed(string placement) { }

    /// <summary>
    /// The token is a single one for the whole shop, so the reward is reported once and not once
    /// per shop placement.
    /// </summary>
    private static void EVENT_ShopAdRewared() => SendAttributionOnce(AdjustEvents.singleton.first_shop_ad_reward);

    private static List<EventParameter> AdParameters(Ad_Action action, string placement) =>
        [Param(FB_PARAM.placement, placement), Param(FB_PARAM.action, action.ToString())];

    /// <summary>
    /// Fills in the reason for failed steps only and leaves it null for the others. A duration is
    /// passed just for the rewarded Show.
    /// </summary>
    private static void SendAd(AdReport.Step step, AdFormat format, string placement, long? duration = null) =>
        Services.ProductAnalytics.SendAd(
            new AdReport(step, format, SDK_NAME, placement)
            {
                Duration = duration,
                Reason = step == AdReport.Step.FailedShow ? "unknown" : null,
            }
        );
}
