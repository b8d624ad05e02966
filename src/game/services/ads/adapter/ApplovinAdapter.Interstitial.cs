/*
 * Loads interstitials ahead of need and answers each accepted request through one stored callback.
 * ShowInterstitial shows a ready ad at once; otherwise it can start a timer and a load, and the
 * request is settled by whichever comes first of a loaded ad, a failed load and the timer.
 * Settling empties the callback slot, so events that come later find nothing to answer. Closing an
 * ad or failing to load one leads to another load.
 */
using Varnwick.Core;

namespace Varnwick.Ads.Adapter;

using Analytics = Core.Analytics;
using Funnel = Core.Analytics.FUNNEL_AD_IS;

public sealed partial class ApplovinAdapter
{
    /// <summary>
    /// Caps the wait between retries at 1 &lt;&lt; 6, which is 64 seconds.
    /// </summary>
    private const int LongestRetryExponent = 6;
    /// <summary>
    /// Passed only together with waitUntilLoaded false, so no timer is started from it.
    /// </summary>
    private const float LoadedShowTimeOut = 5;

    private string _interstitialPlacement = "";
    /// <summary>
    /// Kept apart from the callback because a request may come without one and must still be shown
    /// once an ad loads.
    /// </summary>
    private bool _interstitialShow;
    private Action<bool>? _interstitialCallback;
    private Routine? _interstitialTimeOut;
    private int _retryAttempt;
    private bool _loadedAmazonInterstitial;

    private static string InterstitialAdUnitId => BuildSetting.INTERSTITIAL_AD_ID;

    public bool IsInterstitialReady() => Mediation.Interstitial.IsReady(InterstitialAdUnitId);

    public void LoadInterstitial()
    {
        const string Method = nameof(LoadInterstitial);
        Trace(Method, "BEGIN.");
        if (InterstitialAdUnitId.Length == 0)
        {
            Trace(Method, "STOP. interstitial ad unit id is null or empty");
            return;
        }

        string slotId = AmazonSetting.Instance.InterstitialSlotId;
        // The bid is made once: after the first attempt, whatever its outcome, loads go straight
        // to the mediation.
        if (_loadedAmazonInterstitial || slotId.Length == 0 || !_initializedAmazon)
        {
            Trace(Method, "PROC. Try Load max interstitial.");
            Mediation.Interstitial.Load(InterstitialAdUnitId);
            return;
        }

        _loadedAmazonInterstitial = true;
        Trace(Method, "PROC. Try load iterstitial with amazon. amazonISID: " + slotId);
        Bid(
            VideoSlot(slotId),
            Mediation.Interstitial,
            InterstitialAdUnitId,
            error =>
            {
                Trace(
                    Method,
                    error is null
                        ? "CALLBACK. OnSuccess Load Amazon"
                        : "CALLBACK. OnFailed Load amazon. " + Describe(error)
                );
                // Runs after a failed bid as well, since the mediation can load an ad without it.
                Mediation.Interstitial.Load(InterstitialAdUnitId);
            }
        );
    }

    public void ShowInterstitial(
        Action<bool>? callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        Analytics.LogFirebase(Funnel.ADFN_ISC_7_CALLBACK);
        // One full-screen request at a time: a newcomer is refused, and the pending one is left
        // untouched.
        if (_rewardedVideoCallback is not null || _interstitialCallback is not null)
        {
            callback?.Invoke(false);
            return;
        }

        Analytics.LogFirebase(Funnel.ADFN_ISC_8_ID);
        if (InterstitialAdUnitId.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }

        // An older timer would otherwise cancel this request. This also stops the timer of a
        // waiting request once its ad has loaded, so it cannot answer false while the ad is on
        // screen.
        App.ReleaseCoroutine(ref _interstitialTimeOut);
        _interstitialPlacement = interstitialPlacement;
        _interstitialShow = true;
        _interstitialCallback = callback;
        Analytics.LogFirebase(Funnel.ADFN_ISC_9_READY);

        if (IsInterstitialReady())
        {
            Analytics.LogFirebase(Funnel.ADFN_ISC_10_CALL);
            Mediation.Interstitial.Show(InterstitialAdUnitId, interstitialPlacement);
        }
        else if (waitUntilLoaded)
        {
            // An answer does not stop this timer. It either finds the slot empty later or is
            // released by the next accepted request.
            _interstitialTimeOut = App.Delay(timeOut, CancelInterstitial);
            LoadInterstitial();
        }
        else
        {
            // Reached, for example, when a loaded event has come but the ad is no longer ready.
            DispatchInterstitial(false);
        }
    }

    public void CancelInterstitial() => DispatchInterstitial(false);

    public void HideInterstitial() => TakeInterstitialCallback();

    private void SetUpInterstitial()
    {
        var ad = Mediation.Interstitial;
        ad.Loaded += OnInterstitialLoaded;
        ad.LoadFailed += OnInterstitialLoadFailed;
        ad.DisplayFailed += OnInterstitialDisplayFailed;
        ad.Hidden += OnInterstitialHidden;
        ad.RevenuePaid += (unitId, info) =>
            Analytics.HandleAdRevenuePaidEvent(Analytics.AD_TYPE.interstitial, unitId, info);
        ad.Displayed += Analytics.HandleInterstitialOpened;
        ad.Clicked += Analytics.HandleInterstitialLeftApplication;
        ad.Clicked += Analytics.HandleAdClickedEvent;
        // Comes after the handlers are attached, so that the first load's events are heard.
        LoadInterstitial();
    }

    private void OnInterstitialLoaded(string adUnitId)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(OnInterstitialLoaded));
        log.Begin("adUnitId: " + adUnitId);
        // Taking the callback out first keeps the waiting request from being refused as a rival of itself.
        if (_interstitialShow)
            ShowInterstitial(
                TakeInterstitialCallback(),
                _interstitialPlacement,
                waitUntilLoaded: false,
                LoadedShowTimeOut
            );
        // The next failure starts again from the shortest wait.
        _retryAttempt = 0;
        log.End();
    }

    private void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        Analytics.HandleInterstitialFailedToLoad(_interstitialPlacement, (int)error.Code);
        // A waiting request is answered at the first failure and does not wait for the retry.
        DispatchInterstitial(false);
        _retryAttempt++;
        // The count has already been raised, so failures in a row wait 2, 4, 8, 16, 32 and then 64
        // seconds.
        App.Delay(1 << Math.Min(LongestRetryExponent, _retryAttempt), LoadInterstitial);
    }

    private void OnInterstitialDisplayFailed(string adUnitId, AdError error)
    {
        Analytics.HandleInterstitialFailedToShow(_interstitialPlacement, (int)error.Code);
        DispatchInterstitial(false);
    }

    private void OnInterstitialHidden(string adUnitId)
    {
        Log.Info("Interstitial dismissed");
        // AdManager only latches this answer, so the caller's callback runs in a later update,
        // after the cooldown has been restarted below.
        DispatchInterstitial(true);
        LoadInterstitial();
        // The cooldown runs from the ad's closing, not from its opening.
        User.LastAdTime = Clock.SteadyUtcNow;
    }

    private void DispatchInterstitial(bool result) => TakeInterstitialCallback()?.Invoke(result);

    /// <summary>
    /// Empties the slot before the callback is run, so it is answered once and may itself make a
    /// new request without being refused as a rival.
    /// </summary>
    private Action<bool>? TakeInterstitialCallback()
    {
        _interstitialShow = false;
        return Interlocked.Exchange(ref _interstitialCallback, null);
    }
}
