/*
 * Shows the tried item with its count of paid videos and closes through Hide, which hands control
 * back to the caller. Each tap on BTN_KeepIt pays one video through TrialRewardManager, whose
 * answer either switches the popup to its owned state or refreshes the count. The item is not kept
 * here but looked up again by PlayedStage, and the manager's saved pick keeps it the same until it
 * is owned.
 */
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.TrialReward.UI;

/// <summary>Offers the item that was tried in the run, for videos.</summary>
public sealed class TrialRewardView : TrialRewardView_Base
{
    private Action? _onHideCallback;
    private bool _lockedButtons;
    private int _currentAdCount;
    private int _maxAdCount;

    public bool CanShow => TrialRewardManager.Instance.IsRewardCollected;

    /// <summary>The finish line has already raised the stage.</summary>
    private static int PlayedStage => User.Stage - 1;

    private static BattleManager Battle => BattleManager.Shared;

    public void Init() => Owner.SetActive(false);

    /// <summary>Opens if the pickup was taken. Either way the callback runs once, when there is no more to show.</summary>
    public bool TryShow(Action? onHide)
    {
        // Stored before the check, because the refusal below also reports through Hide.
        _onHideCallback = onHide;

        // The chests that come first may have given away the tried weapon, and with it the last thing to offer.
        if (!CanShow || !TrialRewardManager.Instance.TryGetSelectedReward(PlayedStage, out _))
        {
            Hide();
            return false;
        }

        RefreshAdCount();
        SetLocale();
        // Undoes the owned state that an earlier showing may have left.
        SetOwned(false);
        Owner.SetActive(true);
        return true;
    }

    public void Hide()
    {
        Owner.SetActive(false);
        (var callback, _onHideCallback) = (_onHideCallback, null);
        // The field is already null here, so a second Hide calls nothing, and a callback that
        // opens the popup again keeps the new one it sets.
        callback?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        SoundManager.Shared.PlaySfx(button == BTN_NextLevel ? Battle.sfx_resultAndGetGem : Battle.sfx_touchButton);
        if (button == BTN_KeepIt)
            OnClickKeepIt();
        else
            Hide();
    }

    private void OnClickKeepIt()
    {
        // Lock and loading cover go up before the call, since with no item to sell the manager
        // answers at once and OnVideoAnswered must find both to undo.
        _lockedButtons = true;
        SimpleLoading.ShowPartsOfScreen();
        TrialRewardManager.Instance.TryUnlockSelectedReward(PlayedStage, OnVideoAnswered);
    }

    private void OnVideoAnswered(bool isAdSuccessful, bool isEquipped)
    {
        _lockedButtons = false;
        SimpleLoading.HidePartsOfScreen();
        // Equipped comes first: once the item is owned, a refresh would skip it and make the next
        // unowned row the stage's pick. After a failed video the offer stays as it was.
        if (isEquipped)
            ShowHaveit();
        else if (isAdSuccessful)
            RefreshAdCount();
    }

    private void RefreshAdCount()
    {
        if (TrialRewardManager.Instance.TryGetSelectedReward(PlayedStage, out var item))
        {
            // No payment record counts as 0, so an item costing 3 videos starts at 0/3 and reads
            // 1/3 after the first.
            _currentAdCount = PurchaseManager.Instance.GetPaymentData(item)?.AmountPayment ?? 0;
            _maxAdCount = item.cost;
        }
        TMP_AdCount.Text = FormattableString.Invariant($"{_currentAdCount}/{_maxAdCount}");
    }

    private void SetLocale()
    {
        TMP_Title.Localize(LocaleKey.IR_TITLE);
        TMP_KeepIt.Localize(LocaleKey.IR_KEEPIT);
        TMP_NoThanks.Localize(LocaleKey.IR_NOTHANKS);
        TMP_HaveIt.Localize(LocaleKey.IR_HAVEIT);
        TMP_NextLevel.Localize(LocaleKey.IR_NEXTLEVEL);
    }

    private void ShowHaveit()
    {
        SoundManager.Shared.PlaySfx(Battle.sfx_powerUp);
        SoundManager.Shared.PlaySfx(Battle.applauseSFX);
        SetOwned(true);
    }

    /// <summary>
    /// The offer and the owned state exclude each other, so one flag drives both pairs.
    /// </summary>
    private void SetOwned(bool isOwned)
    {
        BTN_KeepIt.Owner.SetActive(!isOwned);
        BTN_NoThanks.Owner.SetActive(!isOwned);
        TMP_HaveIt.Owner.SetActive(isOwned);
        BTN_NextLevel.Owner.SetActive(isOwned);
    }
}
