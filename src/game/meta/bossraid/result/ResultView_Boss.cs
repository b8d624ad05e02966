/*
 * Settles a finished raid attempt: it shows the panel for victory or defeat, pays the coins and
 * stores the boss's health. Show takes over the outcome, dresses the panels and starts the
 * countdown, during which chests are paid. The continue button then ends the countdown, collects
 * the clear reward after a victory, and returns to the normal battle. Coins are always saved
 * before the boss's record, and _isRecordOwed makes sure that the record is written once per
 * attempt.
 */
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The result of a raid attempt. It stores the boss's health, pays what was earned and leads to the menu.</summary>
public sealed partial class ResultView_Boss : ResultView_Boss_Base
{
    private const float CoinFlightTime = 1.5f;

    [Content]
    private CoinHud _coinHud = null!;

    private bool _isInputBlocked;
    private Action? _onHide;
    private Boss _curBossData = null!;
    private bool _isBossDefeated;

    // The boss's new health is stored only after the coins that it pays, so that a kill between them costs nothing.
    private bool _isRecordOwed;

    private static BattleManager Battle => BattleManager.Shared;

    /// <summary>
    /// Follows _isBossDefeated, so that field has to be set before anything draws on the panel.
    /// </summary>
    private Panel ShownPanel => _isBossDefeated ? CLS_Title_Success : CLS_Title_Defeated;

    public void Init()
    {
        Hide(excuteOnHide: false);
        CLS_Title_Success.TMP_ResultTitle.Localize(LocaleKey.BSRESULT_SUC_TITLE);
        CLS_Title_Success.TMP_Continue_Success.Localize(LocaleKey.BSRESULT_SUC_BTN_GET);
        CLS_Title_Success.CLS_BossStageNode.TMP_Completed.Localize(LocaleKey.BSRESULT_SUC_COMPLETED);
        CLS_Title_Success.TMP_Reward.Localize(LocaleKey.BSRESULT_SUC_REWARD);
        CLS_Title_Defeated.TMP_ResultTitle.Localize(LocaleKey.BSRESULT_DEF_TITLE);
        CLS_Title_Defeated.TMP_CheerUp.Localize(LocaleKey.BSRESULT_DEF_CHEER);
        CLS_Title_Defeated.TMP_Continue_Defeat.Localize(LocaleKey.BSRESULT_DEF_BTN_NEXT);
    }

    public void Show(bool isBossDefeated, Action? onHide)
    {
        // Without a current boss there is nothing to settle, so the normal battle resumes, the
        // view stays as it was and onHide is not kept.
        if (BossRaidManager.Shared.GetCurBossData() is not { } boss)
        {
            Battle.RestartBattle_AfterBossBattle();
            return;
        }

        (_curBossData, _isBossDefeated, _onHide) = (boss, isBossDefeated, onHide);
        Battle.UIMain.VisibleCoinHud = false;
        Owner.SetActive(true);
        _isInputBlocked = false;
        _coinHud.UseImmediatelyRefresh = false;
        DressPanels();

        // A victory counts as zero health whatever the fight left behind, so the bar runs empty
        // and every chest is reached.
        if (isBossDefeated)
            BossRaidManager.BossHPRemain = 0;
        // The stored health is still the one from before this attempt, as the record is written
        // only later. That makes it the start of the countdown, with BossHPRemain as its end.
        StartCountDown(BossRaidManager.Shared.GetRemainHP(boss), BossRaidManager.BossHPRemain);
        AnalyticsHelper.SendEvent_FinishBossBattle(BossRaidManager.BossStage_BossStageNum, _isBossDefeated);
        // From here until SaveBossRaidResult runs, closing the view makes OnQuit store the result.
        _isRecordOwed = true;
    }

    public void Hide(bool excuteOnHide)
    {
        Owner.SetActive(false);
        Battle.UIMain.VisibleCoinHud = true;
        if (excuteOnHide)
            _onHide?.Invoke();
    }

    public void WaitAndAction(float waitTime, Action onFinish) => Battle.WaitAndAction(waitTime, onFinish);

    public override void OnButtonEvent(Button button)
    {
        var isCollecting = button == CLS_Title_Success.BTN_Continue_Success;
        // Only the two continue buttons count, and only the first press: the block stays on until
        // the next Show, so the reward cannot be collected twice.
        if (_isInputBlocked || (!isCollecting && button != CLS_Title_Defeated.BTN_Continue_Defeat))
            return;

        _isInputBlocked = true;
        // Comes before either branch, so that chests still owed are paid first. After a defeat
        // this also stores the health before the battle restarts, if the countdown had not already
        // done so.
        EndCountDown();
        if (isCollecting)
            CollectClearReward(button.Transform.Position);
        else
        {
            SoundManager.Shared.PlaySfx(Battle.sfx_result);
            Battle.RestartBattle_AfterBossBattle();
        }
    }

    private void DressPanels()
    {
        CLS_Title_Success.GO_Self.SetActive(_isBossDefeated);
        CLS_Title_Defeated.GO_Self.SetActive(!_isBossDefeated);

        var portrait = _curBossData.BigPortrait();
        CLS_Title_Success.CLS_BossStageNode.IMG_Boss_Preview.Sprite = portrait;
        CLS_Title_Defeated.CLS_BossStageNode.IMG_Boss_Preview.Sprite = portrait;
        CLS_Title_Success.CLS_BossStageNode.GO_ClearedMark.SetActive(false);
        CLS_Title_Success.TMP_RewardAmount.SetNumber(_curBossData.clearRewardGem);
    }

    private void SaveBossRaidResult()
    {
        // Reached from the countdown's end, the clear reward and OnQuit, so a later call has to do
        // nothing.
        if (!_isRecordOwed)
            return;
        _isRecordOwed = false;
        // The coins picked up on the way are paid by nothing else, and go before the health that they were won against.
        User.SaveBefore(BossRaidManager.FilePath);
        // A kill is recorded by the boss's id alone, while a surviving boss keeps the health at
        // which the countdown ends.
        if (_isBossDefeated)
            BossRaidManager.Shared.SaveBossRaidCleared(_curBossData.id);
        else
            BossRaidManager.Shared.SaveBossRaidResult(_curBossData.id, _destBossHp);
    }

    private void CollectClearReward(Vector3 from)
    {
        // The centre is set before the payment, so that the coins spread from the button that was
        // pressed.
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(from);
        SoundManager.Shared.PlaySfx(Battle.sfx_resultAndGetGem);
        PayClearReward(isFlown: true);
        // Leaves the view up for the 1.5 seconds of the coins' flight. Reward and record are
        // already saved by then, so nothing is lost if the wait is cut short.
        WaitAndAction(CoinFlightTime, Battle.RestartBattle_AfterBossBattle);
    }

    private void PayClearReward(bool isFlown)
    {
        // The order matters: stored the other way round, an interruption between the two would
        // leave the boss beaten and the reward unpaid.
        Pay(_curBossData.clearRewardGem, isFlown);
        SaveBossRaidResult();
    }

    private void Pay(int coins, bool isFlown)
    {
        // Set on each payment because the value lasts: the chests pay with true, and the collected
        // clear reward needs false.
        _coinHud.UseImmediatelyRefresh = !isFlown;
        User.AddCoin(coins);
        // Saved with every payment, so coins already shown as earned do not depend on a later
        // step.
        User.Save();
    }
}
