using Quorral.Common;
using Quorral.GoldKeyReward.UI;
using Quorral.Ingame;
using Quorral.Lobby.UI.BossRaid;
using Quorral.ShadowReward;
using Quorral.TrialReward;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral;

// The phases after the run. Each opens a screen whose close switches on, or switches on at once.
public sealed partial class BattleManager
{
    [Content]
    private ShadowRewardSkinRoot _shadowRewardSkinRoot = null!;

    private bool _isFallDead;

    public IEnumerator WaitSecAndGoResultPhase(float waitTime)
    {
        yield return CoroutineUtil.WaitForSeconds(waitTime);
        if (BossRaidManager.IsBossStage)
            SwitchPhase(E_GamePhase.BS_DEFEAT);
        else
            SwitchPhase(_isFallDead ? E_GamePhase.RESULT_DIA_CALCULATE : E_GamePhase.GOLD_KEY_REWARD);
    }

    /// <summary>Puts what the hero wears on the reward stand, for a screen that shows the hero.</summary>
    public void ShowWornOnStand()
    {
        var (skin, weapon) = Player.WornOrStarter;
        // The stand shows a skin off at its highest grade; the hero may not have grown into it yet.
        if (_shadowRewardSkinRoot.TryShowDressed(skin, weapon) is { } shown && player.SkinGrade is >= 0 and var grade)
            shown.SetGrade(Math.Min(grade, shown.MaxGrade));
    }

    public void HideRewardStand() => _shadowRewardSkinRoot.Hide();

    public void OnCloseResultView()
    {
        _uiMain.VisibleCoinHud = true;
        if (ShadowRewardManager.Instance.HasAnyShadowReward && !_isFallDead && _uiMain.ShadowRewardView is { } popup)
            popup.TryShow(OnCloseShadowRewardView, _shadowRewardSkinRoot.TryShow);
        else
            SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
    }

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

    private void EnterGoldKeyReward()
    {
        if (UserData.GoldenKey < GoldKeyView.KeysPerTurn)
        {
            SwitchPhase(E_GamePhase.RESULT_START);
            return;
        }

        _uiMain.IngameView.VisibleTicketHud = false;
        _uiMain.VisibleCoinHud = false;
        _uiMain.GoldKeyView.Init(OnCloseGoldKeyView);
        _uiMain.GoldKeyView.Owner.SetActive(true);
    }

    // The counter comes back first, so that a result screen which opens at once can put it away again.
    private void OnCloseGoldKeyView()
    {
        _uiMain.VisibleCoinHud = true;
        SwitchPhase(E_GamePhase.RESULT_START);
    }

    private void EnterResultStart()
    {
        var playedStage = User.Stage - 1;
        if (!TrialRewardManager.Instance.IsRewardStage(playedStage))
        {
            SwitchPhase(E_GamePhase.RESULT_DIA_CALCULATE);
            return;
        }

        TrialRewardManager.Instance.TryShowRewardSkin(playedStage, _shadowRewardSkinRoot);
        _uiMain.TryShowTrialRewardView(OnCloseTrialRewardView);
    }

    private void OnCloseTrialRewardView()
    {
        _shadowRewardSkinRoot.Hide();
        TrialRewardManager.Instance.ClearReward();
        SwitchPhase(E_GamePhase.RESULT_DIA_CALCULATE);
    }

    private void EnterResult()
    {
        var reviewStage = RemoteConfigExtension.GetInt(RemoteConfig.INAPP_REVIEW_APPEAR_LEVEL);
        var playedStage = _isFallDead ? User.Stage : User.Stage - 1;
        if (reviewStage > 0 && reviewStage == playedStage)
            InappReview.Show();

        _uiMain.VisibleCoinHud = false;
        _uiMain.ShowResultView(isBossDefeated, _isFallDead, OnCloseResultView);
    }

    private void OnCloseShadowRewardView()
    {
        SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
        _shadowRewardSkinRoot.Hide();
    }
}
