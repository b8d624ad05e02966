/*
 * Takes the player from a finished stage to its payment. Show works out the coins and starts
 * Co_CountUp, which counts them up, then shows the offer, the roulette and, a little later, the
 * next-stage button. A press locks the buttons and stops the roulette; the plain way goes straight
 * to Co_GotoNextStage, the other waits for the video's answer. Co_GotoNextStage pays, waits,
 * closes the screen and calls back. _isOwed links these steps with OnQuit, so that a stage left
 * unclaimed is still paid.
 */
using Quorral.Common;
using Varnwick.Ads;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;
using static System.FormattableString;

namespace Quorral.Lobby.UI;

/// <summary>Ends a stage: counts up its coins, then pays them as they are, or multiplied for a video.</summary>
public sealed partial class ResultView : ResultView_Base
{
    private const float CountTime = 1;
    private const float PauseBeforeBossBonus = 1;
    private const float PauseBeforeRoulette = 1.5f;
    private const float NextStageButtonDelay = 2;
    private const float CloseDelay = 1.5f;

    [Content]
    private CoinHud _coinHud = null!;

    /// <summary>The stage's coins before any multiplier.</summary>
    private int _totalIncreaseCoin;
    private bool _isFallDead;
    /// <summary>
    /// Set by the first press that counts, and released by a refused video or the next Show.
    /// </summary>
    private bool _lockedButtons;

    // From the show to the claim: a close meanwhile pays what the next-stage button would.
    private bool _isOwed;
    /// <summary>
    /// Called from Co_GotoNextStage alone; CloseResultView by itself just hides the screen.
    /// </summary>
    private Action? _onCloseCallback;

    private static BattleManager Battle => BattleManager.Shared;

    /// <summary>A kill zone before the finish line is no fall, but no success either.</summary>
    private bool IsSuccess => !_isFallDead && Battle.HasCrossedFinishLine;

    public void Init() => CloseResultView();

    public void Show(bool isBossDefeated, bool isFallDead, Action onCloseCallback)
    {
        (_onCloseCallback, _isFallDead, _lockedButtons, _isOwed) = (onCloseCallback, isFallDead, false, true);
        PrepareAds();
        _coinHud.UseImmediatelyRefresh = false;
        // Stays hidden until Co_CountUp brings it back, so the count can't be cut short by a
        // press.
        SetActiveBTN_NextStage(false);
        ClearAllRoutine();
        SetActiveResultView(true);

        var bonus = isFallDead ? DiaHelper.FallDeadDiaCount : DiaHelper.BonusDiaCount;
        // A fall forfeits the boss bonus even if the boss was beaten. Null, unlike 0, also skips
        // its pause and count: a bonus of 50 with a boss bonus of 100 makes 150, after a fall just
        // the fall's amount.
        int? bossBonus = isBossDefeated && !isFallDead ? DiaHelper.BonusKillBoss : null;
        _totalIncreaseCoin = bonus + (bossBonus ?? 0);
        TMP_EarnedCoinAmount.SetNumber(_totalIncreaseCoin);
        StartRoutine(Co_CountUp(bonus, bossBonus));
    }

    public void CloseResultView() => SetActiveResultView(false);

    public void SetActiveResultView(bool isActive) => Owner.SetActive(isActive);

    public void SetActiveBTN_NextStage(bool isActive) => BTN_NextStage.Owner.SetActive(isActive);

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons || (button != BTN_NextStage && button != BTN_Ads))
            return;

        _lockedButtons = true;
        // Stopped before _multiValue is read, so the multiplier stays the one the arrow stood on
        // at the press.
        ClearAllRoutine();
        if (button == BTN_Ads)
            AdsHelper.ShowRewardedVideo_IngameReward(_multiValue, OnVideoAnswered);
        else
            StartRoutine(Co_GotoNextStage(_totalIncreaseCoin, button.Transform));
    }

    protected override void OnFirstFrame()
    {
        TMP_ResultTitle.Localize(LocaleKey.RESULT_COMPLETE);
        TMP_NextStageCaption.Localize(LocaleKey.RESULT_NOTHANKS);
        TMP_EarnedMsg.Localize(LocaleKey.RESULT_EARNEDMSG);
        TMP_TitleFail.Localize(LocaleKey.RESULT_FAIL);
        ShowOffer(false);
    }

    /// <summary>
    /// The roulette has no end of its own and has to be stopped from outside.
    /// </summary>
    protected override void OnDisable() => ClearAllRoutine();

    // The stage was raised at the finish line, and is saved with the plain amount, however the game is closed.
    protected override void OnQuit()
    {
        // Also true while a video is pending; quitting then pays the plain amount, not the
        // multiplied one.
        if (_isOwed)
            Pay(_totalIncreaseCoin, isQuitting: true);
    }

    private static void PrepareAds()
    {
        // Players with NoAds get no banner, but an interstitial is loaded for them too if none is
        // ready.
        if (!User.NoAds)
        {
            AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
            AdManager.ShowBanner();
        }
        if (!AdManager.IsInterstitialReady())
            AdManager.LoadInterstitial();
    }

    private static IEnumerator Co_IncreaseCoinDirecting(Label label, int bonus, float duration) =>
        Timeline.InEngineTime(
            duration,
            rate =>
            {
                HapticUtil.Haptic_EnemyHit();
                // Reckoned in double, as a float can't hold every whole number above 16,777,216
                // and the last step would then miss the exact bonus.
                label.SetNumber((long)((double)rate * bonus));
            }
        );

    /// <summary>
    /// The pauses add up to about 2.5 seconds before the offer, or 4.5 with a boss bonus; the
    /// next-stage button follows 2 seconds later.
    /// </summary>
    private IEnumerator Co_CountUp(int bonus, int? bossBonus)
    {
        var counts = CLS_IncreaseCoin;
        counts.TMP_BonusCaption.Localize(LocaleKey.RESULT_BONUS_CAPTION);
        counts.TMP_BossCaption.Localize(LocaleKey.RESULT_BOSS_CAPTION);
        counts.TMP_BossValue.SetNumber(0);
        counts.GO_Self.SetActive(true);
        yield return Co_IncreaseCoinDirecting(counts.TMP_BonusValue, bonus, CountTime);
        if (bossBonus is { } amount)
        {
            yield return CoroutineUtil.WaitForSeconds(PauseBeforeBossBonus);
            yield return Co_IncreaseCoinDirecting(counts.TMP_BossValue, amount, CountTime);
        }
        yield return CoroutineUtil.WaitForSeconds(PauseBeforeRoulette);

        counts.GO_Self.SetActive(false);
        ShowOffer(true);
        Layout.Rebuild(RTF_EarnedCoinAlign);
        Battle.UIMain.IngameView.VisibleTicketHud = false;
        StartRoulette();
        yield return CoroutineUtil.WaitForSeconds(NextStageButtonDelay);
        SetActiveBTN_NextStage(true);
    }

    /// <summary>
    /// Of the two titles just one shows, by IsSuccess; with false, both are hidden along with the
    /// rest.
    /// </summary>
    private void ShowOffer(bool isShown)
    {
        GO_MiddleResult.SetActive(isShown);
        GO_TitleComplete.SetActive(isShown && IsSuccess);
        GO_TitleFail.SetActive(isShown && !IsSuccess);
        GO_ResultView_Image_Dim.SetActive(isShown);
        GO_RewardInfoGroup.SetActive(isShown);
    }

    /// <summary>
    /// A refusal pays nothing and leaves the reward owed: the roulette starts again from its first
    /// section and the buttons open for another try.
    /// </summary>
    private void OnVideoAnswered(bool isGranted)
    {
        if (isGranted)
        {
            // The roulette still stands, so this is the amount shown at the press.
            StartRoutine(Co_GotoNextStage(MultipliedCoin, BTN_Ads.Transform));
            return;
        }

        ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
        StartRoulette();
        _lockedButtons = false;
    }

    /// <summary>
    /// The coins' starting point is set before Pay adds them. Pay also comes before the pause, so
    /// quitting during those 1.5 seconds finds nothing owed.
    /// </summary>
    private IEnumerator Co_GotoNextStage(int increaseCoin, Transform pressedButton)
    {
        Log.Info(Invariant($"돈 들어온 값: {increaseCoin}").Yellow());
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(pressedButton.Position);
        if (Battle.data_StageConfig.SFX_GetCoin is { } sound)
            SoundManager.Shared.PlaySfx(sound);

        Pay(increaseCoin);
        if (IsSuccess)
            AnalyticsHelper.SendEvent_SuccessIngame(DiaHelper.EndGameMultiplyValue, increaseCoin);
        else
            AnalyticsHelper.SendEvent_FailIngame();

        yield return CoroutineUtil.WaitForSeconds(CloseDelay);
        CloseResultView();
        _onCloseCallback?.Invoke();
    }

    private void Pay(int increaseCoin, bool isQuitting = false)
    {
        // Cleared first, so that OnQuit can't pay the same stage again.
        _isOwed = false;
        DiaHelper.LastIncreaseDiaCount = increaseCoin;
        // As the game quits the managers may be gone already, and nothing is left to show the balance.
        if (isQuitting)
            User.Coin = PlayerDataManager.BalanceAfterEarning(increaseCoin);
        else
            PlayerDataManager.Shared.AddDia(increaseCoin);
        // Keeps the plain total even when a multiplied amount was paid.
        AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = _totalIncreaseCoin;
        // Comes last, so that the save follows the new balance.
        User.Save();
    }
}
