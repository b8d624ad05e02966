/*
 * Animates the boss's health from its value before the attempt to the one after, and pays for
 * chests on the way. StartCountDown sets the range and starts the routine, which feeds falling
 * values to ShowHealth; that draws the bar and unlocks each chest whose quarter is passed.
 * EndCountDown finishes the job, whether the routine ran out or a button cut it short. OnQuit
 * settles the remainder without animation. _unlockedChestCount is the shared tally that keeps a
 * chest from being paid twice.
 */
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Lobby.UI.BossRaid;

// The boss's bar runs down by this attempt's damage, and opens a chest at each quarter that it passes.
public sealed partial class ResultView_Boss
{
    /// <summary>
    /// Four quarters make only three chests, since ChestsAt stops at Quarters - 1. With a maximum
    /// of 1000, health 400 gives 600 * 4 / 1000 = 2, and health 0 gives 4, cut to 3.
    /// </summary>
    private const int Quarters = 4;
    private const float CountDownDelay = 0.5f;

    private static readonly Color ClosedChest = new(1, 1, 1, 1);
    private static readonly Color EarnedChest = new(72 / 255f, 72 / 255f, 72 / 255f, 1);

    [Content]
    private float _dmgCountDuration = 1.5f;

    private int _startBossHp;
    private int _destBossHp;
    private int _maxBossHp;
    private int _unlockedChestCount;
    private Routine? _countDown;

    // A close pays what the buttons would: the chests still owed, and the clear reward, then the health is stored.
    protected override void OnQuit()
    {
        // Pays the difference in one sum: with 3 chests due at the final health and 1 already
        // opened, it pays for 2.
        if (_countDown is not null)
            Pay(Math.Max(ChestsAt(_destBossHp) - _unlockedChestCount, 0) * _curBossData.interRewardGem, isFlown: false);
        if (_isBossDefeated && _isRecordOwed)
            PayClearReward(isFlown: false);
        SaveBossRaidResult();
    }

    private static void ShowChest(Chest chest, bool isEarned)
    {
        chest.IMG_Chest.Color = isEarned ? EarnedChest : ClosedChest;
        chest.IMG_Check.Owner.SetActive(isEarned);
    }

    /// <summary>How many chests a boss with this much health has given up.</summary>
    private int ChestsAt(int health) =>
        _maxBossHp > 0 ? (int)Math.Clamp((long)(_maxBossHp - health) * Quarters / _maxBossHp, 0, Quarters - 1) : 0;

    private void StartCountDown(int startHp, int destHp)
    {
        (_startBossHp, _destBossHp, _maxBossHp) = (startHp, destHp, _curBossData.HP_ABTest);
        // Chests passed before this attempt count as opened from the start, so they are shown as
        // earned but not paid again.
        _unlockedChestCount = ChestsAt(startHp);
        foreach (var (index, chest) in ShownPanel.LIST_CLS_Chest.Index())
        {
            ShowChest(chest, isEarned: index < _unlockedChestCount);
            chest.AMT_AddGenUI.Owner.SetActive(false);
            chest.TMP_AddGemAmount.SetNumber(_curBossData.interRewardGem, prefix: "+");
        }

        ShownPanel.RTF_HPGuage_Yellow.SetRate(Gauges.Rate(startHp, _maxBossHp));
        ShowHealth(startHp);
        _countDown = StartRoutine(Co_CountDown());
    }

    private IEnumerator Co_CountDown()
    {
        yield return CoroutineUtil.WaitForSeconds(CountDownDelay);
        // The difference is widened to double because a float cannot hold every whole number above
        // 16,777,216.
        yield return Progress.Over(
            _dmgCountDuration,
            rate => ShowHealth(_startBossHp - (int)((double)(_startBossHp - _destBossHp) * rate))
        );
        EndCountDown();
    }

    /// <summary>Jumps to the exact result, which pays every chest still owed.</summary>
    private void EndCountDown()
    {
        if (_countDown is null)
            return;

        this.ReleaseCoroutine(ref _countDown);
        ShowHealth(_destBossHp);
        // A defeated boss is not recorded yet: its clear reward is still owed, and PayClearReward
        // stores the record after paying it.
        if (!_isBossDefeated)
        {
            SaveBossRaidResult();
            return;
        }

        CLS_Title_Success.RTF_HPGuageFrame.Owner.SetActive(false);
        CLS_Title_Success.CLS_BossStageNode.GO_ClearedMark.SetActive(true);
    }

    private void ShowHealth(int health)
    {
        // Counted in whole thousandths so that the label shows one decimal, cut and not rounded:
        // 500 of 3000 gives 166, shown as 16.6. The long factor prevents overflow, and the floor
        // of 1 prevents division by zero.
        var thousandthsTaken = (_startBossHp - health) * 1000L / Math.Max(_maxBossHp, 1);
        ShownPanel.RTF_HPGuage.SetRate(Gauges.Rate(health, _maxBossHp));
        ShownPanel.TMP_DamageDone.Localize(LocaleKey.BSRESULT_DAMAGE_DONE, thousandthsTaken / 10f);
        // A loop, because one step or the jump to the end can pass several quarters at once.
        while (_unlockedChestCount < ChestsAt(health))
            UnlockChest(_unlockedChestCount++);
    }

    private void UnlockChest(int index)
    {
        var chest = ShownPanel.LIST_CLS_Chest[index];
        ShowChest(chest, isEarned: true);
        chest.AMT_AddGenUI.Owner.SetActive(true);
        SoundManager.Shared.PlaySfx(Battle.diaSFX, 0.5f);
        Pay(_curBossData.interRewardGem, isFlown: false);
    }
}
