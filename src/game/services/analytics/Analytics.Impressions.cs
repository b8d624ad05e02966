/*
 * Reports a paid ad impression: HandleAdRevenuePaidEvent raises the counts kept in User, sends the
 * placement event for rewarded or interstitial ads, then passes the revenue to event analytics and
 * attribution. Counts go out through SendCount, which also saves User.
 */
namespace Varnwick.Core;

public static partial class Analytics
{
    private const string RevenueSource = "applovin_max_sdk";
    private const string RevenueCurrency = "USD";

    public static void HandleAdRevenuePaidEvent(AD_TYPE adType, string adUnitId, AdInfo? adInfo)
    {
        // Counting comes before the null check on the ad info, so an impression without it still
        // raises the counts and only its revenue goes unreported.
        EVENT_AdImpression();
        if (adType == AD_TYPE.reward_video)
        {
            EVENT_AdReward(Ad_Action.impression, _rewardPlacement, isFirst: false);
            EVENT_RvImpression();
        }
        else if (adType == AD_TYPE.interstitial)
        {
            EVENT_AdInterstitial(Ad_Action.impression, _interstitialPlacement);
            EVENT_IsImpression();
        }
        _HandleAdRevenuePaidEvent(adInfo);
    }

    /// <summary>Reports revenue that came with an ad unit id the game does not use.</summary>
    public static void _SendInvalidUnitId(string adUnitId) =>
        LogFirebase("ad_impression_invalid", FB_PARAM.ad_unit_name, adUnitId);

    private static void _HandleAdRevenuePaidEvent(AdInfo? ad)
    {
        if (ad is null)
            return;
        if (BuildSetting.IS_DEV)
            Log.Info(ad.ToString());

        SendGated(
            FB_EVENT.ad_impression,
            Param(FB_PARAM.ad_platform, SDK_NAME),
            Param(FB_PARAM.ad_source, ad.Network),
            Param(FB_PARAM.ad_unit_name, ad.UnitId),
            Param(FB_PARAM.ad_format, ad.NetworkPlacement),
            Param(FB_PARAM.currency, RevenueCurrency),
            Param(FB_PARAM.value, ad.Revenue),
            new EventParameter("revenue", ad.Revenue)
        );
        // Unlike the event above, this is not held back until the social service is up.
        Services.Attribution.SendAdRevenue(
            new AdRevenue(RevenueSource, ad.Revenue, RevenueCurrency, ad.Network, ad.Placement) { UnitId = ad.UnitId }
        );
    }

    private static void EVENT_AdImpression()
    {
        int count = ++User.AdImpressionCount;
        SendCount(FB_EVENT.ad_impression_end, count);
        SendAttribution(AdjustEvents.singleton.ImpressionsReached(count));

        SendSocial("AdImpression");
        // Counts 10, 20 and so on to 100 send a second event, such as AdImpression_30; 35 and 110
        // send only the plain one.
        if (count is >= 1 and <= 100 && count % 10 == 0)
            SendSocial("AdImpression_" + Text(count));
    }

    private static void EVENT_IsImpression() => SendCount(FB_EVENT.ad_interstital_end, ++User.IsImpressionCount);

    private static void EVENT_RvImpression() => SendCount(FB_EVENT.ad_rewarded_end, ++User.RvImpressionCount);

    /// <summary>
    /// Saves even when the gate drops the event, so the next one sent carries the full count and
    /// the series may have gaps.
    /// </summary>
    private static void SendCount(FB_EVENT name, int count)
    {
        LogFirebase(name.ToString(), FB_PARAM.count, count);
        User.Save();
    }
}
