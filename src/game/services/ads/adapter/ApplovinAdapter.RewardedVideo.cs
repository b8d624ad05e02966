/*
 * Loads, shows and answers for the rewarded video. Loading runs as a chain: LoadRewardedAd checks
 * the unit id, LoadMaxWithAmazonRewardedAd may fetch a bid first, and LoadMaxRewardedAd requests
 * the ad, now or after a delay. ShowRewardedVideo stores the request in fields, which the
 * coroutine and the mediation events read later, so one request is held at a time. Its outcomes
 * meet in AnswerRewardedVideo, which calls the stored callback and clears it. After an ad closes
 * or fails to load or display, the chain starts again, so that the next one is prepared ahead of
 * need.
 */
using Varnwick.Core;

namespace Varnwick.Ads.Adapter;

using Analytics = Core.Analytics;
using Code = AdManager.Code;

public sealed partial class ApplovinAdapter
{
    private const float RewardedRetryDelay = 5;
    private const int TimeOutErrorCode = -1;

    /// <summary>The reward may be reported after the ad has closed; this is how long it is waited for.</summary>
    private const float LateRewardGrace = 0.5f;

    private Action<Code>? _rewardedVideoCallback;
    /// <summary>
    /// Cleared when a request starts and set by the RewardEarned event. It is read only after the
    /// grace period, because that event may come later than Hidden.
    /// </summary>
    private bool _isRewarded;
    private string _rewardedPlacement = "";
    private Routine? _rewardedVideoWait;
    /// <summary>
    /// Delay for the next load: zero at the start and after a successful load, RewardedRetryDelay
    /// once a load has been requested.
    /// </summary>
    private float _dealyedLoadTimeRewardedVideo;
    private bool _isLoadedAmazonRewardedVideo;

    private static string RewardedAdUnitId => BuildSetting.REWARDED_AD_ID;

    public bool IsRewardedVideoReady() => RewardedAdUnitId.Length > 0 && Mediation.Rewarded.IsReady(RewardedAdUnitId);

    /// <summary>
    /// With a unit id set, a request takes one of three ways: a ready ad opens at once, a missing
    /// one is waited for if waitUntilLoaded is true, and otherwise the answer is LOAD_FAIL straight
    /// away. The fields are filled before this choice because each way reads them.
    /// </summary>
    public void ShowRewardedVideo(Action<Code>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        // Without a unit id the callback is answered directly and the stored request is left
        // untouched.
        if (RewardedAdUnitId.Length == 0)
        {
            callback?.Invoke(Code.FAIL);
            return;
        }

        // The wait of a replaced request would otherwise time this one out early.
        App.ReleaseCoroutine(ref _rewardedVideoWait);
        _rewardedPlacement = placement;
        _isRewarded = false;
        _rewardedVideoCallback = callback;

        if (IsRewardedVideoReady())
            OpenRewardedVideo();
        else if (waitUntilLoaded)
            _rewardedVideoWait = App.Coroutine(Co_WaitForRewardedVideo(timeOut));
        else
            AnswerRewardedVideo(Code.LOAD_FAIL);
    }

    /// <summary>
    /// Stops the placement's timer from counting time spent outside the app. It acts only while a
    /// stored callback is still unanswered.
    /// </summary>
    public void OnAppPause(bool pauseStatus)
    {
        if (_rewardedVideoCallback is not null)
            Analytics.HandleAppPause(pauseStatus, _rewardedPlacement);
    }

    private void SetUpRewardedVideo()
    {
        var ad = Mediation.Rewarded;
        // The handlers are attached before the first load is requested, so that its result cannot
        // be missed.
        ad.Loaded += OnRewardedAdLoaded;
        ad.Displayed += _ => Log.Info("Rewarded ad displayed");
        ad.LoadFailed += OnRewardedAdLoadFailed;
        ad.DisplayFailed += OnRewardedAdDisplayFailed;
        ad.RewardEarned += _ => _isRewarded = true;
        ad.Clicked += Analytics.HandleAdClickedEvent;
        ad.Hidden += OnRewardedAdHidden;
        ad.RevenuePaid += (unitId, info) =>
            Analytics.HandleAdRevenuePaidEvent(Analytics.AD_TYPE.reward_video, unitId, info);
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        const string Method = nameof(LoadRewardedAd);
        Trace(Method, "BEGIN.");
        if (RewardedAdUnitId.Length == 0)
        {
            Trace(Method, "STOP. reward ad unit id is null or empty.");
            return;
        }
        Trace(Method, "PROC. with amazon");
        LoadMaxWithAmazonRewardedAd();
        Trace(Method, "END.");
    }

    private void LoadMaxWithAmazonRewardedAd()
    {
        const string Method = nameof(LoadMaxWithAmazonRewardedAd);
        string slotId = AmazonSetting.Instance.RewardedVideoSlotId;
        // A bid is optional: without the bidding service, without a slot id, or when a bid has
        // already been requested, the chain goes straight on to the mediation load.
        if (!_initializedAmazon || slotId.Length == 0 || _isLoadedAmazonRewardedVideo)
        {
            Trace(
                Method,
                _initializedAmazon
                    ? "STOP. already loaded or slot id is null. slotId: " + slotId
                    : "STOP. amazon is not initialized."
            );
            LoadMaxRewardedAd();
            return;
        }

        // Set when the bid is requested, not when it arrives, so a reload that starts in the
        // meantime does not ask for a second one.
        _isLoadedAmazonRewardedVideo = true;
        Trace(Method, "PROC. load ad. slotid: " + slotId);
        Bid(
            VideoSlot(slotId),
            Mediation.Rewarded,
            RewardedAdUnitId,
            error =>
            {
                Trace(Method, error is null ? "CALLBACK. OnSuccess" : "CALLBACK OnFailed. " + Describe(error));
                // Runs for a failed bid as well, since the ad can load without one.
                LoadMaxRewardedAd();
            }
        );
    }

    /// <summary>The first load after a success goes out at once; every other one waits.</summary>
    private void LoadMaxRewardedAd()
    {
        if (_dealyedLoadTimeRewardedVideo > 0)
        {
            App.Delay(_dealyedLoadTimeRewardedVideo, () => Mediation.Rewarded.Load(RewardedAdUnitId));
            return;
        }
        // Set before the result is known. The first load finds 0, goes out at once and leaves 5
        // here; if it fails, the next pass finds 5 and loads after that delay. A success puts it
        // back to 0, so the load after that ad closes is immediate again.
        _dealyedLoadTimeRewardedVideo = RewardedRetryDelay;
        Mediation.Rewarded.Load(RewardedAdUnitId);
    }

    /// <summary>
    /// Checks readiness before the time left, so an ad that becomes ready on the last pass still
    /// opens. With timeOut 3 and passes of 0.5, the sixth pass reaches exactly 0 and goes on; the
    /// seventh reaches -0.5 and cancels.
    /// </summary>
    private IEnumerator Co_WaitForRewardedVideo(float timeOut)
    {
        while (!IsRewardedVideoReady())
        {
            timeOut -= Clock.DeltaTime;
            if (timeOut < 0)
            {
                CancelRewardedVideo();
                yield break;
            }
            yield return null;
        }
        OpenRewardedVideo();
    }

    /// <summary>
    /// Starts the placement's timer just before the ad is shown; Analytics stops it under the same
    /// placement name.
    /// </summary>
    private void OpenRewardedVideo()
    {
        Analytics.HandleRewardedAdOpening(_rewardedPlacement);
        Mediation.Rewarded.Show(RewardedAdUnitId, _rewardedPlacement);
    }

    private void CancelRewardedVideo()
    {
        Analytics.HandleRewardedAdFailedToLoad(_rewardedPlacement, TimeOutErrorCode);
        AnswerRewardedVideo(Code.TIME_OUT);
    }

    private void OnRewardedAdLoaded(string adUnitId)
    {
        _dealyedLoadTimeRewardedVideo = 0;
        Log.Info("Rewarded ad loaded");
    }

    /// <summary>
    /// Does not answer a waiting request: the coroutine keeps polling while the chain reloads,
    /// until an ad is ready or the time runs out.
    /// </summary>
    private void OnRewardedAdLoadFailed(string adUnitId, AdError error)
    {
        Analytics.HandleRewardedAdFailedToLoad(_rewardedPlacement, (int)error.Code);
        Log.Info("Rewarded ad failed to load with error code: " + error.Code);
        LoadRewardedAd();
    }

    private void OnRewardedAdDisplayFailed(string adUnitId, AdError error)
    {
        Analytics.HandleRewardedAdFailedToShow(_rewardedPlacement, (int)error.Code);
        AnswerRewardedVideo(Code.LOAD_FAIL);
        LoadRewardedAd();
    }

    /// <summary>
    /// The answer is put off by LateRewardGrace, while the next load starts right away without
    /// waiting for it.
    /// </summary>
    private void OnRewardedAdHidden(string adUnitId)
    {
        Analytics.HandleRewardedAdClosed(_rewardedPlacement);
        AdManager.ReportRewardedVideoHidden();
        App.Delay(LateRewardGrace, DispatchRewardedVideo);
        User.LastAdTime = Clock.SteadyUtcNow;
        LoadRewardedAd();
    }

    /// <summary>
    /// Code.SUCCESS means that the ad closed and no reward was reported by the end of the grace
    /// period.
    /// </summary>
    private void DispatchRewardedVideo()
    {
        Log.Info($"DispatchRewardedVideo _isRewarded: {_isRewarded}");
        var code = _isRewarded ? Code.REWARED : Code.SUCCESS;
        if (_isRewarded)
            Analytics.HandleUserEarnedReward(_rewardedPlacement);
        _isRewarded = false;
        AnswerRewardedVideo(code);
    }

    /// <summary>
    /// Empties the field before calling, so a request is answered at most once and a callback that
    /// starts a new request does not have it wiped afterwards. With no callback stored it does
    /// nothing.
    /// </summary>
    private void AnswerRewardedVideo(Code code) => Interlocked.Exchange(ref _rewardedVideoCallback, null)?.Invoke(code);
}
