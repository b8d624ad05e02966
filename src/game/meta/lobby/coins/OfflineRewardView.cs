/*
 * Pays coins for the time away, in a popup that appears in the first lobby of a launch. Init
 * computes the amount and counts itself; the lobby then asks IsRewardAvailable and calls Show. A
 * claim, plain or doubled by a video, adds and saves the coins, records the time and hides the
 * popup, which calls the lobby back to release its buttons. Input is blocked from the moment a
 * claim or video begins, so one popup pays once.
 */
using Quorral.Common;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Lobby.UI;

/// <summary>Pays for the time since the last run, in the first lobby of a launch. The only way out is to claim.</summary>
public sealed class OfflineRewardView : OfflineRewardView_Base
{
    /// <summary>
    /// Caps the amount before the video doubles it, so a video can bring up to 1000.
    /// </summary>
    private const int MAX_REWARD_AMOUNT = 500;
    private const int REWARD_INCREASE_INTERVAL_MINUTE = 30;
    private const float REWARD_AD_MULTIPLIER = 2;
    private const float REWARD_NORMAL_SHOW_DELAY = 1;
    private const string OpenTrigger = "Pressed";

    /// <summary>
    /// Static, so it counts across lobbies of the same process: the first Init makes it 1 and a
    /// second makes it 2, which ends the offer.
    /// </summary>
    private static int _initCallCount;

    private CoinHud? _coinHud;
    private Action? _onHide;
    private bool _isInitialized;
    private bool _isInputBlocked;
    private Routine? showNormalRewardButtonCoroutine;
    private Routine? waitForLoaderEndCoroutine;

    public bool IsRewardAvailable => _isInitialized && _initCallCount == 1 && OfflineRewardAmount > 0;

    public int OfflineRewardAmount
    {
        get;
        set
        {
            // Amount and label are set together, so the popup shows what a plain claim will pay.
            field = value;
            CLS_Popup.TMP_RewardAmount.SetNumber(value);
        }
    }

    public bool IsVisible
    {
        set
        {
            IMG_FullscreenDim.Owner.SetActive(value);
            CLS_Popup.GO_Self.SetActive(value);
            // Hiding ends here; the routines below are for a popup that has just opened.
            if (!value)
                return;

            this.SwapCoroutine(ref showNormalRewardButtonCoroutine, Co_ShowNormalRewardButton());
            this.SwapCoroutine(ref waitForLoaderEndCoroutine, Co_WaitForLoaderEnd());
        }
    }

    public static int GetOfflineRewardAmount()
    {
        var intervals = UserData.GetCurrentOfflineMinute() / REWARD_INCREASE_INTERVAL_MINUTE;
        var level = UserData.UpgradeOfflineReward;
        // Without the upgrade, or before the first interval is over, there is nothing to pay. A
        // saved time in the future also ends here.
        if (level <= 0 || intervals <= 0)
            return 0;

        // A level with no row in the upgrade table pays 0.
        var perInterval = BottomView.GetUpgradeData(level)?.offline_reward ?? 0;
        // With 20 coins per interval, 90 minutes are 3 intervals and give 60, while 30 intervals
        // would give 600 and are cut to 500. The long keeps a large product from overflowing
        // before the cut.
        return (int)Math.Clamp((long)perInterval * intervals, 0, MAX_REWARD_AMOUNT);
    }

    public void Init(CoinHud? coinHud)
    {
        CLS_Popup.TMP_WelcomeBack.Localize(LocaleKey.OFFLINE_REWARD_WELCOME);
        CLS_Popup.TMP_WhileYouAreAway.Localize(LocaleKey.OFFLINE_REWARD_WHILE);
        CLS_Popup.TMP_Double.Localize(LocaleKey.OFFLINE_REWARD_DOUBLE);
        CLS_Popup.TMP_Claim.Localize(LocaleKey.OFFLINE_REWARD_CLAIM);
        // Hidden before the amount is known. On a new view no callback is set yet, so this calls
        // nobody.
        Hide();
        OfflineRewardAmount = GetOfflineRewardAmount();
        _coinHud = coinHud;
        _isInitialized = true;
        _initCallCount++;
    }

    public void Show(Action? onHide)
    {
        Owner.SetActive(true);
        _onHide = onHide;
        // A claim leaves input blocked, so each showing has to open it again.
        _isInputBlocked = false;
        IsVisible = true;
    }

    public void Hide()
    {
        IsVisible = false;
        Owner.SetActive(false);
        // Called last, when the popup is already gone, so the lobby is not unlocked under a
        // visible window.
        _onHide?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked)
            return;

        // A missing counter is just reported: the claim goes on without the flight of coins, since
        // CoinFlight accepts null.
        if (_coinHud is null)
            Log.Warning("OfflineRewardView: CoinHud를 찾을 수 없음.");
        if (button == CLS_Popup.BTN_ClaimReward)
            Claim(OfflineRewardAmount, button);
        else if (button == CLS_Popup.BTN_ClaimRewardAd)
            ClaimByVideo(button);
    }

    private static void GainAndSaveReward(int rewardAmount)
    {
        // Coins are added and saved first, and the current time is recorded last.
        User.AddCoin(rewardAmount);
        User.SaveBefore(Preferences.FilePath);
        UserData.SaveCurrentTime();
    }

    private void ClaimByVideo(Button button)
    {
        // Blocks both buttons while the video runs, so a plain claim cannot be made beside it.
        _isInputBlocked = true;
        VideoOffer.Play(
            AdsHelper.ShowRewardedVideo_OfflineBonus,
            granted =>
            {
                // Opened again for a refused video, so the player can still choose the plain
                // claim. When granted, Claim blocks it at once.
                _isInputBlocked = false;
                if (granted)
                    Claim((int)(REWARD_AD_MULTIPLIER * OfflineRewardAmount), button);
            }
        );
    }

    private void Claim(int amount, Button button)
    {
        _isInputBlocked = true;
        // The coins must be added inside this scope, because the counter goes back to its former
        // refresh mode when it ends.
        using (new CoinFlight(_coinHud, button))
            GainAndSaveReward(amount);
        Hide();
    }

    private IEnumerator Co_ShowNormalRewardButton()
    {
        // Holds the plain claim back for one second, during which the video button stands alone.
        CLS_Popup.BTN_ClaimReward.Owner.SetActive(false);
        yield return CoroutineUtil.WaitForSeconds(REWARD_NORMAL_SHOW_DELAY);
        CLS_Popup.BTN_ClaimReward.Owner.SetActive(true);
    }

    // The first lobby is set up under the loading screen, where nobody would see the window spring open.
    private IEnumerator Co_WaitForLoaderEnd()
    {
        // Checks once a frame; if loading is already over, the window opens without waiting.
        while (!Loader.IsDone)
            yield return null;
        CLS_Popup.AMT_Window.SetTrigger(OpenTrigger);
    }
}
