namespace Varnwick.Ads;

// One caller is remembered for each kind of ad: a newer request replaces it, and gets the next answer.
public sealed partial class AdManager
{
    private const float InterstitialTimeOut = 5;

    private static Action<Code>? _callback_RV;
    private static Code _callbackResult_RV;
    private static bool _isCallbackDone_RV;

    private static Action<bool>? _callback_IS;
    private static bool _callbackResult_IS;
    private static bool _isCallbackDone_IS;

    /// <summary>Raised as a shown rewarded video closes, before its answer, which may wait for a late reward.</summary>
    public static event Action? RewardedVideoHidden;

    public static bool IsRewardedAdReady() => Enable && Adapter?.IsRewardedVideoReady() == true;

    public static void ShowRewardedVideo(Action<Code>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        const string Tag = "[Varnwick.Admanager.ShowRewardedVideo]";
        Log.Info($"{Tag} BEGIN | placement: {placement}");
        if (Adapter is null || !Enable)
        {
            Log.Info(
                $"{Tag} STOP | placement: {placement}, {(Adapter is null ? "error singleton" : "false == enable")}"
            );
            callback?.Invoke(Code.FAIL);
            return;
        }

        _callback_RV = callback;
        Adapter.ShowRewardedVideo(LatchRewardedVideo, placement, waitUntilLoaded, timeOut);
        Log.Info($"{Tag} END | placement: {placement}");
    }

    public static bool IsInterstitialReady() => Adapter?.IsInterstitialReady() == true;

    public static void LoadInterstitial() => Adapter?.LoadInterstitial();

    /// <summary>Waits five seconds at most, whatever <paramref name="timeOut"/> says.</summary>
    public static void ShowInterstitial(
        Action<bool>? callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut = InterstitialTimeOut
    )
    {
        if (Adapter is null || !Enable)
        {
            callback?.Invoke(false);
            return;
        }

        _callback_IS = callback;
        Adapter.ShowInterstitial(LatchInterstitial, interstitialPlacement, waitUntilLoaded, InterstitialTimeOut);
    }

    /// <summary>Answers a pending interstitial with false.</summary>
    public static void CancelInterstitial() => Adapter?.CancelInterstitial();

    /// <summary>Drops a pending interstitial unanswered.</summary>
    public static void HideInterstitial() => Adapter?.HideInterstitial();

    internal static void ReportRewardedVideoHidden() => RewardedVideoHidden?.Invoke();

    private static void LatchRewardedVideo(Code code) => (_callbackResult_RV, _isCallbackDone_RV) = (code, true);

    private static void LatchInterstitial(bool wasShown) => (_callbackResult_IS, _isCallbackDone_IS) = (wasShown, true);

    // Both deliveries reset first, so that a caller who asks for another ad inside its callback is not forgotten.
    private static void DeliverRewardedVideo()
    {
        const string Tag = "[Varnwick.Admanager.InvokeCallback_ShowRewardedVideo]";
        if (!_isCallbackDone_RV)
            return;
        var (callback, code) = (_callback_RV, _callbackResult_RV);
        (_callback_RV, _callbackResult_RV, _isCallbackDone_RV) = (null, Code.NONE, false);

        Log.Info($"{Tag} BEGIN | code: {code}");
        callback?.Invoke(code);
        Log.Info($"{Tag} PROC | code: {code},  proc 3");
    }

    private static void DeliverInterstitial()
    {
        if (!_isCallbackDone_IS)
            return;
        var (callback, wasShown) = (_callback_IS, _callbackResult_IS);
        (_callback_IS, _callbackResult_IS, _isCallbackDone_IS) = (null, false, false);
        callback?.Invoke(wasShown);
    }
}
