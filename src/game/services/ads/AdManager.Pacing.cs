/*
 * Decides whether an interstitial may be shown now and, if so, asks for one.
 * ShowInterstitialByCondition runs CheckInterstitial, which tests the remote switch, the stage,
 * the cooldown and the window count in that order, logging a funnel event before each test, so
 * moving a step also changes the analytics. The mark of the first interstitial lives in the
 * preferences and outlasts a restart, while the window's start and count are static fields that
 * begin afresh with the process.
 */
using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;

namespace Varnwick.Ads;

using Analytics = Core.Analytics;
using Funnel = Core.Analytics.FUNNEL_AD_IS;

public sealed partial class AdManager
{
    private const string HadFirstInterstitialKey = "vw_am_is_ifi";
    private const int ShortestInterval = 5;

    /// <summary>
    /// Starts as DateTime.MinValue, so the first check to reach FitsWindow opens a window.
    /// </summary>
    private static DateTime _prvTime;
    private static int _adCounter;

    /// <summary>When, on the steady clock, the current pacing window opened.</summary>
    public static DateTime PrevTime => _prvTime;

    /// <summary>The checks made in the current window after the one that opened it, passed or not.</summary>
    public static int CurrentAdCounter => _adCounter;

    public static bool IsFirstInterstitial => !Preferences.Has(HadFirstInterstitialKey);

    /// <summary>Whether the last full-screen ad closed long enough ago.</summary>
    public static bool IsIntervalOver
    {
        get
        {
            const string Tag = "[Varnwick.AdManager.IsIntervalOver]";
            double seconds = (Clock.SteadyUtcNow - User.LastAdTime).TotalSeconds;
            int interval = RemoteConfigExtension.GetInt(RemoteConfig.IS_INTERVAL);
            // A remote interval below five still means five seconds: 0 gives 5, and 30 gives 30.
            // The log shows the remote figure, not the raised one.
            bool isOver = seconds >= Math.Max(ShortestInterval, interval);
            string verdict = isOver ? "interval is over. timesec" : "During cooldown. timeSec";
            Log.Info(Invariant($"{Tag} {verdict}: {seconds},  interval: {interval}"));
            return isOver;
        }
    }

    /// <summary>
    /// IsFirstInterstitial looks only for the key's presence, so the stored 1 carries no meaning.
    /// </summary>
    public static void SetToNotFirstInterstitial() => Preferences.SetInt(HadFirstInterstitialKey, 1);

    /// <summary>Shows an interstitial if pacing allows one, and calls back once either way.</summary>
    public static void ShowInterstitialByCondition(Action? callback, string placement)
    {
        Analytics.LogFirebase(Funnel.ADFN_ISC_S);
        if (!Enable)
        {
            callback?.Invoke();
            return;
        }

        Analytics.LogFirebase(Funnel.ADFN_ISC_1_CHECK);
        if (string.IsNullOrEmpty(placement))
            placement = nameof(AnalyticsString.FB_Placement.levelend);
        // A pass has already used up a place in the window and perhaps the first-time exemption,
        // so call this once per offer.
        if (!CheckInterstitial(User.Stage))
        {
            // A refusal is still a good moment to fetch an ad for the next offer.
            if (!IsInterstitialReady())
                LoadInterstitial();
            callback?.Invoke();
            return;
        }

        Analytics.EVENT_AdInterstitial(Analytics.Ad_Action.start, placement);
        Analytics.LogFirebase(Funnel.ADFN_ISC_6_TRY);
        ShowInterstitial(OnAnswered, placement, waitUntilLoaded: true);

        // A false answer covers refusals, timeouts and failed loads alike, and all are logged as
        // dismissed.
        void OnAnswered(bool wasShown)
        {
            if (wasShown)
                Analytics.LogFirebase(Funnel.ADFN_ISC_E);
            Analytics.EVENT_AdInterstitial(
                wasShown ? Analytics.Ad_Action.shown : Analytics.Ad_Action.dismissed,
                placement
            );
            callback?.Invoke();
        }
    }

    /// <summary>The pacing rule. A check that passes counts even when no ad is then shown.</summary>
    public static bool CheckInterstitial(int stage)
    {
        Analytics.LogFirebase(Funnel.ADFN_ISC_2_ON);
        if (RemoteConfigExtension.GetInt(RemoteConfig.IS_ON) == 0)
            return Refuse("Is turned off.");

        Analytics.LogFirebase(Funnel.ADFN_ISC_3_LV);
        if (stage < RemoteConfigExtension.GetInt(RemoteConfig.IS_START_LV))
            return Refuse(Invariant($"Failed to reach the exposure start stage. stage: {User.Stage}"));

        Analytics.LogFirebase(Funnel.ADFN_ISC_4_INTER);
        // The first check to get this far skips the cooldown and spends the exemption at once,
        // whatever FitsWindow then says.
        if (IsFirstInterstitial)
            SetToNotFirstInterstitial();
        else if (!IsIntervalOver)
            return false;

        Analytics.LogFirebase(Funnel.ADFN_ISC_5_N_N);
        return FitsWindow();
    }

    /// <summary>"N;M" admits the check that opens a window and then M more within N seconds.</summary>
    private static bool FitsWindow()
    {
        // With "60;2", a check at 0 s opens the window, those at 10 s and 20 s pass, and one at 30
        // s is refused. The first check more than 60 s after the opening starts a new window.
        string[] rule = RemoteConfig.IS_N_SECSHOW.GetRemoteConfigValue().Split(';');
        int seconds = rule[0].IntValue();
        int allowed = rule.ElementAtOrDefault(1).IntValue();
        if ((Clock.SteadyUtcNow - _prvTime).TotalSeconds > seconds)
        {
            _prvTime = Clock.SteadyUtcNow;
            _adCounter = 0;
            return true;
        }
        // The count is compared before it is raised, and a refused check raises it too.
        return _adCounter++ < allowed
            || Refuse(Invariant($"More than {allowed} impressions were called per {seconds} seconds."));
    }

    private static bool Refuse(string reason)
    {
        Log.Info("[Varnwick.AdManager.CheckInterstitial] " + reason);
        return false;
    }
}
