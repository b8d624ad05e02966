/*
 * Starts the bidding and mediation services and holds what the ad formats share. Init starts
 * bidding only if an app id is set, then mediation, whose callback sets the privacy flags and sets
 * up each format in turn. Bid is the common step before a load: it requests a bid, attaches the
 * result to the ad unit and then hands control back to the format.
 */
using Varnwick.Core;

namespace Varnwick.Ads.Adapter;

/// <summary>The adapter over the mediation service: bidding, waiting, retries and the answer to each outcome.</summary>
public sealed partial class ApplovinAdapter : IAdapter
{
    private const string DebuggerOpenedKey = "SDK_TEST";
    private const string BidExtra = "amazon_ad_response";
    private const string BidErrorExtra = "amazon_ad_error";

    private readonly LogClassPrinter _logPrinter = new("Ads.Adapter.Applovin", "#afeeee");
    private bool _isInitialized;
    private bool _initializedAmazon;

    private static IAdMediation Mediation => Services.Mediation;

    public void Init()
    {
        if (_isInitialized)
            return;
        // Set before the services answer, so a second Init during start-up does nothing either.
        _isInitialized = true;

        string appId = AmazonSetting.Instance.AppId;
        // Must be decided before mediation starts, because the rewarded video set-up run from its
        // callback reads it to choose whether to ask for a bid.
        _initializedAmazon = appId.Length > 0;
        if (_initializedAmazon)
            Services.Bidding.Initialize(
                appId,
                Mediation,
                isLogging: BuildSetting.IS_DEV,
                isTesting: BuildSetting.IS_DEV
            );

        Mediation.Initialize(BuildSetting.MediationKey, OnMediationInitialized);
        if (BuildSetting.IS_DEV)
            Mediation.IsVerbose = true;
    }

    private void OnMediationInitialized()
    {
        // Comes before the set-up calls, since those already request ads.
        Mediation.SetPrivacy(hasConsent: true, isAgeRestricted: false, doNotSell: false);
        SetUpInterstitial();
        SetUpRewardedVideo();
        SetUpBanner();
        SetUpMREC();

        if (BuildSetting.IS_DEV && Preferences.GetInt(DebuggerOpenedKey) == 0)
        {
            // Stored so that later development runs find 1 and do not open the debugger again.
            Preferences.SetInt(DebuggerOpenedKey, 1);
            Mediation.ShowDebugger();
        }
    }

    private static BidSlot VideoSlot(string slotId) => new(slotId, 320, 480, IsVideo: true);

    /// <summary>Attaches a bid to the unit's next load. A failed bid is attached too, and never holds the load up.</summary>
    private static void Bid(BidSlot slot, IAdUnit unit, string unitId, Action<AdError?> then) =>
        Services.Bidding.Request(
            slot,
            bid =>
            {
                // The result is attached before then runs, because then is what starts the load
                // that carries it. A null argument tells it that the bid succeeded.
                unit.SetExtra(unitId, BidExtra, bid);
                then(null);
            },
            error =>
            {
                unit.SetExtra(unitId, BidErrorExtra, error);
                then(error);
            }
        );

    private static string Describe(AdError error) => $"error: {error},  code: {error.Code},  msg: {error.Message}";

    private static void Trace(string method, string text) => Log.Info($"[ApplovinAdapter.{method}] {text}");
}
