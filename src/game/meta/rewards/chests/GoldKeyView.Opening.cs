/*
 * Carries a turn from its first key to the offer of more. OnClickChestBox finds the chest's prize,
 * grants it, spends a key and lets the chest open through doneCallback. The last key leads to
 * EndTurn, which locks the buttons and then either closes the screen or glimpses the closed chests
 * and brings up the buttons. _openedBoxCount runs on across turns, which is how EndTurn knows that
 * no chest is left.
 */
using Quorral.Common;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;
using static Quorral.GoldKeyReward.GoldKeyManager;

namespace Quorral.GoldKeyReward.UI;

// Spending a key, and what follows the last one of a turn.
public sealed partial class GoldKeyView
{
    private const float PauseAfterLastKey = 1;
    private const float GlimpseSeconds = 2;
    private const float NoThanksDelay = 2;

    private int _openedBoxCount;
    private Routine? _coBtnDirecting;

    public void OnClickChestBox(ChestItemView view, Action<RewardInfo?> doneCallback)
    {
        if (_lockedButtons || !view.IsLocked || _keyAmount <= 0)
            return;

        // Until the first glimpse, prizes go by the order of opening, whichever chest is pressed;
        // afterwards the chest's own prize counts.
        var prize = view.RewardInfo ?? Instance.GetRewardInfo(_openedBoxCount);
        if (prize is null)
        {
            Log.Error(Invariant($"[GoldKeyView.OnClickChestBox] 보상 정보가 없습니다. index: {_openedBoxCount}"));
        }
        else
        {
            Grant(prize, view);
            _keyAmount--;
        }
        doneCallback(prize);
        _openedBoxCount++;
        RefreshKeyViews();
        if (_keyAmount == 0)
            EndTurn();
    }

    private void Grant(RewardInfo prize, ChestItemView chest)
    {
        switch (prize)
        {
            case { TypeEnum: ERewardType.BossTicket }:
                // A ticket prize has Amount 0; the number comes from the same config entry as its
                // caption.
                UserData.BossTicket += RemoteConfigExtension.GetInt(RemoteConfig.KR_BOSSTICKET_AMOUNT);
                break;
            case { TypeEnum: ERewardType.Item, Weapon.ItemId: var weaponId }:
                PurchaseManager.Instance.GiveItem(EShopMainCategory.Weapon, weaponId);
                EquipHelper.TryEquipAndSave(EShopMainCategory.Weapon, weaponId);
                break;
            case { TypeEnum: ERewardType.Coin }:
                _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(chest.Transform.Position);
                User.AddCoin(prize.Amount);
                User.Save();
                break;
        }
    }

    private void EndTurn()
    {
        _lockedButtons = true;
        // With nine chests and three keys a turn, counts 3 and 6 lead to the offer and 9 to
        // closing.
        if (_openedBoxCount == _chestItemViews.Count)
            StartRoutine(Co_Hide());
        else
            _coBtnDirecting = StartRoutine(Co_ButtonDirecting());
    }

    private IEnumerator Co_Hide()
    {
        yield return CoroutineUtil.WaitForSeconds(PauseAfterLastKey);
        Hide();
    }

    private IEnumerator Co_ButtonDirecting()
    {
        ShowKeys(false);
        yield return CoroutineUtil.WaitForSeconds(PauseAfterLastKey);
        GlimpseClosedChests();
        // As long as the glimpse itself, so the buttons stay locked while prizes show. They unlock
        // 3 seconds after the last key, and BTN_NoThanks follows 2 seconds later.
        yield return CoroutineUtil.WaitForSeconds(GlimpseSeconds);
        _lockedButtons = false;
        BTN_GetMoreKeys.Owner.SetActive(true);
        yield return CoroutineUtil.WaitForSeconds(NoThanksDelay);
        BTN_NoThanks.Owner.SetActive(true);
        _coBtnDirecting = null;
    }

    // From here on each chest keeps what it showed, so a good memory wins the best prize.
    private void GlimpseClosedChests()
    {
        // After the first turn three prizes are gone, so the six closed chests take indexes 3 to
        // 8. At the next glimpse each already has its prize, and the index goes unused.
        var index = _openedBoxCount;
        foreach (var chest in _chestItemViews.Where(chest => chest.IsLocked))
        {
            if ((chest.RewardInfo ?? Instance.GetRewardInfo(index)) is not { } prize)
            {
                Log.Error(Invariant($"[GoldKeyView.Co_ButtonDirecting] 보상 정보가 없습니다. index: {index}"));
                continue;
            }

            chest.InitRewardInfo(prize);
            chest.ShowAWhile(GlimpseSeconds);
            index++;
        }
    }
}
