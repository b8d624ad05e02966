/*
 * Shows the coin counter during a portal visit and the timed reward popup at its end. Init must
 * come first, since it brings the coin HUD and the two payment callbacks; then Show and
 * ShowCounter open the counter, and ShowPopup replaces it and starts the timer. The plain button
 * and the expired timer both go through CollectNormal, a granted video through SuccessAd, and
 * these paths meet in PopupOff. A refused video only unlocks the popup again.
 */
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral;

/// <summary>Counts the coins of the portal world, and at its exit offers to double them for a while.</summary>
public sealed class BonusWaveView : BonusWaveView_Base
{
    public const float POPUP_TIME = 10;

    private const string EntranceTrigger = "Pressed";
    private const float UntilEnded = 999;
    private const float PopupTimeScale = 0.005f;

    [Content]
    private Slider _popupTimer = null!;

    private CoinHud _coinHud = null!;
    private Action? _bonusAd;
    private Action? _bonusNormal;
    /// <summary>
    /// Set while a video is pending. FailAd and Init clear it, so after a granted video clicks stay
    /// ignored until the next Init.
    /// </summary>
    private bool _isInputBlocked;
    private float _popupTime;

    /// <summary>The coin counter's own refresh setting, put back once the coins have been sent flying.</summary>
    private bool _coinHudBool = true;

    public bool IsPopupOn { get; private set; }

    public void Init(CoinHud coinHud, Action bonusAd, Action bonusNormal)
    {
        Hide();
        (_coinHud, _bonusAd, _bonusNormal) = (coinHud, bonusAd, bonusNormal);
        _popupTime = POPUP_TIME;
        _isInputBlocked = false;
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ShowCounter()
    {
        CLS_BonusPopup.GO_Self.SetActive(false);
        CLS_BonusCoinCounter.GO_Self.SetActive(true);
        CLS_BonusCoinCounter.AMT_BonusCoinCounter.SetTrigger(EntranceTrigger);
        CLS_BonusCoinCounter.TMP_EarningMsg.Localize(LocaleKey.GATEOUT_BONUSGEM);
        RefreshCounter(0);
    }

    public void RefreshCounter(int coinAmount)
    {
        CLS_BonusCoinCounter.ANI_GemIcon.Stop();
        CLS_BonusCoinCounter.ANI_GemIcon.Play();
        CLS_BonusCoinCounter.TMP_EarningCoinAmount.SetNumber(coinAmount);
        // The popup's own label is kept up to date while hidden, so ShowPopup need not be told the
        // amount.
        CLS_BonusPopup.TMP_EarningCoinAmount.SetNumber(coinAmount);
    }

    public void ShowPopup(int multiplier)
    {
        IsPopupOn = true;
        Show();
        CLS_BonusCoinCounter.GO_Self.SetActive(false);

        var popup = CLS_BonusPopup;
        popup.GO_Self.SetActive(true);
        popup.AMT_BonusPopup.SetTrigger(EntranceTrigger);
        popup.AMT_BonusCoinCounter.SetTrigger(EntranceTrigger);
        popup.TMP_MultipleAmount.SetNumber(multiplier, "x");
        popup.TMP_EarningMsg.Localize(LocaleKey.GATEOUT_BONUSGEM);
        popup.TMP_GetNothanks.Localize(LocaleKey.GATEOUT_GET_NOTHANKS);
        popup.TMP_GetAd.Localize(LocaleKey.GATEOUT_GET_ADS);
        StartRoutine(Co_UpdatePopupTimer());
    }

    /// <summary>Closes the view and takes the hero back to the normal world.</summary>
    public void PopupOff()
    {
        // Keeps a repeated call from ending the slow motion and leaving the portal world twice.
        if (!IsPopupOn)
            return;

        IsPopupOn = false;
        // Dropping both callbacks means nothing can be paid through this view until Init hands
        // over new ones.
        _bonusAd = _bonusNormal = null;
        Hide();
        TimeManager.Shared.EndSlowMotion();
        BattleManager.Shared.OutAnotherDimension();
        _coinHud.UseImmediatelyRefresh = _coinHudBool;
    }

    public void SuccessAd() => PopupOff();

    public void FailAd()
    {
        // The popup stays open, and its timer runs on from where the video stopped it.
        _isInputBlocked = false;
        _coinHud.UseImmediatelyRefresh = _coinHudBool;
    }

    /// <summary>Makes the next coins fly to the counter from there.</summary>
    public void SetCoinHud(Vector3 position)
    {
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(position);
        // The setting must be read before it is switched off. PopupOff or FailAd has to restore it
        // before the next call, or the switched-off value would be saved as the HUD's own.
        _coinHudBool = _coinHud.UseImmediatelyRefresh;
        _coinHud.UseImmediatelyRefresh = false;
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked)
            return;

        if (button == CLS_BonusPopup.BTN_NoThanks)
            CollectNormal();
        else if (button == CLS_BonusPopup.BTN_Ad && _bonusAd is not null)
        {
            SetCoinHud(button.Transform.Position);
            // Locks before asking for the video: if the answer came at once, FailAd's unlocking
            // would otherwise be overwritten and the popup would stay locked.
            _isInputBlocked = true;
            _bonusAd();
        }
    }

    private void CollectNormal()
    {
        SetCoinHud(CLS_BonusPopup.BTN_NoThanks.Transform.Position);
        // Pays before PopupOff, which clears this callback and restores the HUD's refresh setting.
        _bonusNormal?.Invoke();
        PopupOff();
    }

    private IEnumerator Co_UpdatePopupTimer()
    {
        // Slow motion lasts until PopupOff ends it.
        TimeManager.Shared.SlowMotion(UntilEnded, PopupTimeScale);

        // The timer waits for a pending video, which would otherwise pay the same coins a second time.
        while (_popupTime > 0 || _isInputBlocked)
        {
            if (!_isInputBlocked)
                _popupTime -= Clock.DeltaTime;
            // The slider shows the share of time left: 4 of 10 seconds gives 0.4.
            _popupTimer.Value = _popupTime / POPUP_TIME;
            yield return null;
        }
        CollectNormal();
    }
}
