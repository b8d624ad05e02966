/*
 * Counts down to a coin reward and pays it, plainly or through the video offer. OnEnable hides the
 * button up to the opening stage; past it, it starts the countdown and a day check. When the time
 * is up the countdown fixes _currentCoin and swaps the clock for the alert, and from then on
 * OnTimeRewardButton leads to the claim popup. Both ways of paying end in StartNextReward, which
 * starts the countdown again. Reward holds the timer's state, the view just the amount and its
 * routines.
 */
using System.Globalization;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using Reward = Quorral.Lobby.TimeRewardHelper.InLobby;

namespace Quorral.Lobby.UI;

// The daily time reward: its countdown and its two popups.
public sealed partial class MiddleView
{
    /// <summary>
    /// Stands in when the boss raid's opening stage is configured as 0.
    /// </summary>
    private const int DefaultTimeRewardGate = 5;
    private const float PlainClaimDelay = 2;
    private const float DayCheckInterval = 1;

    private Routine? _timeRewardCoroutine;
    private Routine? _claimDelayCoroutine;

    /// <summary>Where the get-coin offer stands while the time reward shows.</summary>
    private Vector2 _prevGetCoinPos;

    /// <summary>What the waiting reward pays.</summary>
    private int _currentCoin;

    /// <summary>
    /// The gate itself is still closed: with 0 configured, stage 5 is shut and stage 6 is open. The
    /// boss raid button differs, as it shows from its opening stage on.
    /// </summary>
    private static bool IsTimeRewardOpen =>
        User.Stage > (BossRaidOpenStage == 0 ? DefaultTimeRewardGate : BossRaidOpenStage);

    /// <summary>Starts a countdown in place of any that runs, and takes down the offer of an earlier one.</summary>
    public void InitTimeReward()
    {
        CLS_TimeRewardPopupDone.GO_Self.SetActive(false);
        this.SwapCoroutine(ref _timeRewardCoroutine, Co_CountTimeReward());
    }

    public void SetTimeRewardDoneUI(bool value)
    {
        CLS_TimeRerward.IMG_TimeBg.Owner.SetActive(!value);
        CLS_TimeRerward.TMP_LeftTime.Owner.SetActive(!value);
        CLS_TimeRerward.AMT_Alert.Owner.SetActive(value);
    }

    // Not at each enabling: by then the offer may stand in the time reward's place.
    protected override void OnWake() => _prevGetCoinPos = CLS_GetCoin.RTF_Self.AnchoredPosition;

    protected override void OnEnable()
    {
        // Neither routine starts on this path, so OnEnable has to run again to notice that the
        // gate was passed.
        if (!IsTimeRewardOpen)
        {
            ShowTimeRewardButton(false);
            return;
        }

        InitTimeReward();
        StartRoutine(Co_IsNextDay());
    }

    private void LocalizeTimeRewardPopups()
    {
        CLS_TimeRewardPopupDone.TMP_Title.Localize(LocaleKey.TIMEREWARD_POPUP_TITLE);
        CLS_TimeRewardPopupDone.TMP_X2Get.Localize(LocaleKey.TIMEREWARD_POPUP_X2BTN);
        CLS_TimeRewardPopupDone.TMP_Claim.Localize(LocaleKey.OFFLINE_REWARD_CLAIM);
        CLS_TimeRewardPopupWait.TMP_Title.Localize(LocaleKey.TIMEREWARD_POPUP_TITLE);
        CLS_TimeRewardPopupWait.TMP_Description.Localize(LocaleKey.TIMEREWARD_POPUP_DESC);
        CLS_TimeRewardPopupWait.TMP_Continue.Localize(LocaleKey.TIMEREWARD_POPUP_CONTINUE);
    }

    /// <summary>
    /// While the button is hidden the get-coin offer moves into its place, and it returns to the
    /// position kept by OnWake when the button shows.
    /// </summary>
    private void ShowTimeRewardButton(bool isVisible)
    {
        CLS_TimeRerward.GO_Self.SetActive(isVisible);
        CLS_GetCoin.RTF_Self.AnchoredPosition = isVisible ? _prevGetCoinPos : CLS_TimeRerward.RTF_Self.AnchoredPosition;
    }

    private IEnumerator Co_CountTimeReward()
    {
        ShowTimeRewardButton(Reward.IsOffered);
        if (!Reward.IsOffered)
            yield break;

        SetTimeRewardDoneUI(false);
        Reward.Refresh();
        while (Reward.TimeRewardLeftTime > 0)
        {
            // The cast drops any fraction, so the clock can read 00:00 shortly before the loop
            // ends.
            ShowLeftTime((int)Reward.TimeRewardLeftTime);
            Reward.RefreshLeftTime();
            yield return null;
        }

        Reward.SetTimeup();
        var coinsPerStage = RemoteConfigExtension.GetInt(RemoteConfig.TIME_REWRAD_COIN_MULTIPLE);
        // Multiplied in long and then clamped: stage 50,000 at 50,000 coins would be
        // 2,500,000,000, and becomes 2,147,483,647 instead of wrapping below zero.
        _currentCoin = int.CreateSaturating((long)User.Stage * coinsPerStage);
        CLS_TimeRewardPopupDone.TMP_TimeReward.SetNumber(_currentCoin);
        SetTimeRewardDoneUI(true);
        // A player who has the waiting popup open is taken to the claim at once; otherwise the
        // alert waits for a press.
        if (CLS_TimeRewardPopupWait.GO_Self.IsActiveSelf)
            ShowTimeRewardDone();
    }

    private void ShowLeftTime(int seconds)
    {
        // Room enough for any int: at most 35,791,394 minutes, a colon and two digits make 11
        // characters. Minutes don't roll over into hours, so 125 gives 02:05 and 3725 gives 62:05.
        Span<char> text = stackalloc char[16];
        var (minutes, rest) = Math.DivRem(seconds, 60);
        minutes.TryFormat(text, out var length, "D2", CultureInfo.InvariantCulture);
        text[length++] = ':';
        rest.TryFormat(text[length..], out var restLength, "D2", CultureInfo.InvariantCulture);
        text = text[..(length + restLength)];
        CLS_TimeRerward.TMP_LeftTime.SetText(text);
        CLS_TimeRewardPopupWait.TMP_Time.SetText(text);
    }

    private IEnumerator Co_IsNextDay()
    {
        var interval = Wait.Seconds(DayCheckInterval);
        while (true)
        {
            // A waiting reward stays on offer, and its popup open.
            if (Reward.IsNextDay() && !Reward.IsTimeup)
                InitTimeReward();
            yield return interval;
        }
    }

    /// <summary>
    /// Swapped, not merely started, so that pressing again restarts the delay and an older one
    /// can't bring the claim button back early.
    /// </summary>
    private void ShowTimeRewardDone() => this.SwapCoroutine(ref _claimDelayCoroutine, CO_ShowTimeRewardDone());

    private IEnumerator CO_ShowTimeRewardDone()
    {
        CLS_TimeRewardPopupWait.GO_Self.SetActive(false);
        CLS_TimeRewardPopupDone.BTN_Claim.Owner.SetActive(false);
        CLS_TimeRewardPopupDone.GO_Self.SetActive(true);
        yield return CoroutineUtil.WaitForSeconds(PlainClaimDelay);
        CLS_TimeRewardPopupDone.BTN_Claim.Owner.SetActive(true);
    }

    /// <summary>
    /// The order of the cases matters. Continue closes its popup whether or not the time is up.
    /// Before that, the main button opens the waiting popup and any other button closes it; the
    /// claim and the video are reached just when the time is up.
    /// </summary>
    private void OnTimeRewardButton(Button button)
    {
        if (button == CLS_TimeRewardPopupWait.BTN_Continue)
            CLS_TimeRewardPopupWait.GO_Self.SetActive(false);
        else if (!Reward.IsTimeup)
            CLS_TimeRewardPopupWait.GO_Self.SetActive(button == CLS_TimeRerward.BTN_Self);
        else if (button == CLS_TimeRerward.BTN_Self)
            ShowTimeRewardDone();
        else if (button == CLS_TimeRewardPopupDone.BTN_Claim)
            ClaimTimeReward(button);
        else if (button == CLS_TimeRewardPopupDone.BTN_X2Get)
            OfferCoinsForVideo(button, done => Reward.TryEarnTimeReward2X(_currentCoin, done), StartNextReward);
    }

    private void ClaimTimeReward(Button button)
    {
        // The flight spans the earning and ends before the next countdown starts.
        using (new CoinFlight(_coinHud, button))
            Reward.EarnTimeReward(_currentCoin);
        StartNextReward();
    }

    private void StartNextReward()
    {
        // Set before the restart, because the new countdown reads its time from Reward.
        Reward.SetNextReward();
        InitTimeReward();
    }
}
