using Quorral.Ingame;
using Quorral.Lobby.UI.BossRaid;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral;

// The phases after the run. Each opens a screen whose close switches on, or switches on at once.
public sealed partial class BattleManager
{
    [Content]
    private ShadowRewardSkinRoot _shadowRewardSkinRoot = null!;

    private bool _isFallDead;

    /// <summary>The stand on which a reward's skin or weapon is shown.</summary>
    public ShadowRewardSkinRoot RewardStand => _shadowRewardSkinRoot;

    public IEnumerator WaitSecAndGoResultPhase(float waitTime)
    {
        yield return CoroutineUtil.WaitForSeconds(waitTime);
        if (BossRaidManager.IsBossStage)
            SwitchPhase(E_GamePhase.BS_DEFEAT);
        else
            SwitchPhase(_isFallDead ? E_GamePhase.RESULT_DIA_CALCULATE : E_GamePhase.GOLD_KEY_REWARD);
    }

    public void OnCloseResultView() => SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);

    private void EnterDead()
    {
        SoundManager.Shared.StopBgm();
        StartRoutine(WaitSecAndGoResultPhase(1.5f));
    }

    private void EnterFallDead()
    {
        _isFallDead = true;
        BattleUIManager.Shared.HideBonusWaveUI();
        StartRoutine(WaitSecAndGoResultPhase(0.5f));
    }

    private void EnterGoldKeyReward() => SwitchPhase(E_GamePhase.RESULT_START);

    private void EnterResultStart() => SwitchPhase(E_GamePhase.RESULT_DIA_CALCULATE);

    private void EnterResult()
    {
        var reviewStage = RemoteConfigExtension.GetInt(RemoteConfig.INAPP_REVIEW_APPEAR_LEVEL);
        var playedStage = _isFallDead ? User.Stage : User.Stage - 1;
        if (reviewStage > 0 && reviewStage == playedStage)
            InappReview.Show();

        _uiMain.VisibleCoinHud = false;
        _uiMain.ShowResultView(
            isBossDefeated,
            _isFallDead,
            () =>
            {
                _uiMain.VisibleCoinHud = true;
                OnCloseResultView();
            }
        );
    }
}
