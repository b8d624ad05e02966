/*
 * Carries the closing fight of a boss stage through its phases. Public methods such as
 * BossRaid_Fight only ask SwitchPhase for a phase, while the private Enter methods hold the hero's
 * moves, camera shot and interface calls of each. The ready and approach phases move on by
 * themselves after a fixed wait; the later steps need a call from elsewhere. KillStageBoss strikes
 * the final blow and records it, but switches no phase.
 */
using Quorral.Common;
using Quorral.Lobby.UI.BossRaid;

namespace Quorral;

// The phases at the end of a boss stage, and the blow that ends any boss.
public sealed partial class BattleManager
{
    private const float BossReadyTime = 1;
    private const float BossApproachTime = 1.5f;

    /// <summary>
    /// Added to the boss's position to get the hero's goal: a boss at z 300 stops him at 284.
    /// </summary>
    private static readonly Vector3 PlaceBeforeBoss = new(-0.8f, 0, -16);
    private static readonly Vector3 FinalBlowOffset = new(0, 17, 3);

    [Content]
    private BossRaidUIMain _bossRaidUiMain = null!;

    public BossRaidUIMain BossRaidUIMain => _bossRaidUiMain;

    /// <summary>
    /// KillStageBoss sets this. The result views do not read it here; each Enter method passes them
    /// its own fixed outcome.
    /// </summary>
    public bool isBossDefeated { get; set; }

    /// <summary>
    /// Looked up in the current wave on each use, and null without a wave or boss, so callers must
    /// check it.
    /// </summary>
    private BossEnemy? StageBoss => curWaveObj?.bossEnemy;

    public void BossRaid_Start() => SwitchPhase(E_GamePhase.BS_ENDGAME_READY);

    public void BossRaid_ReachToBoss() => SwitchPhase(E_GamePhase.BS_ENDGAME_REACH_TO_BOSS);

    public void BossRaid_Fight() => SwitchPhase(E_GamePhase.BS_ENDGAME_FIGHT);

    public void BossRaid_FinishReady() => SwitchPhase(E_GamePhase.BS_ENDGAME_FINISH_SELECT);

    public void BossRaid_Finish() => SwitchPhase(E_GamePhase.BS_ENDGAME_FINISH);

    public void BossBattleVictory() => SwitchPhase(E_GamePhase.BS_VICTORY);

    public void BossRaid_PlayBossHitAnim()
    {
        // A missing boss or animator is logged and the hit skipped; the fight goes on.
        if (StageBoss is null)
            Log.Error("보스 Enemy가 없습니다.");
        else if (StageBoss.animator is null)
            Log.Error("보스 Enemy의 Animator가 없습니다.");
        else
            StageBoss.animator.Play("Hit");
    }

    public void KillStageBoss()
    {
        ShowEffectAt("FX_EndGameAttack", player.Transform.Position + FinalBlowOffset);
        PlayFinalHitSfx();
        isBossDefeated = true;
        UserData.BossKillCount = MathUtil.OneMore(UserData.BossKillCount);
        player.PlayHitSfx(forceCombo: true);
        Display.ShowSpecialPraise();

        // Only the death is guarded. The effects, the kill count and the praise above happen even
        // if the boss is already dead.
        if (StageBoss is { isAlive: true } boss)
            boss.Die();
    }

    private void ReopenRaidMenu()
    {
        // Opens the raid view only outside a boss stage, and only when a boss name is waiting.
        if (BossRaidManager.IsBossStage || BossRaidManager.OpeningBossRaidUI_BossName is not { Length: > 0 } bossName)
            return;

        _bossRaidUiMain.ShowBossRaidView_Immediately(bossName);
        BossRaidManager.OpeningBossRaidUI_BossName = "";
    }

    private void EnterBossIntroduce()
    {
        EnterIntroduce();
        if (BossRaidManager.IsShortRaid)
            _bossRaidUiMain.ShowBossHP();
    }

    private void EnterBossReady()
    {
        player.BossBattle_Ready();
        StartRoutine(CamContainer_MoveToCenterWhile1Sec());
        PlayShot("BS_Ready");
        WaitAndAction(BossReadyTime, BossRaid_ReachToBoss);
    }

    private void EnterReachToBoss()
    {
        SoundManager.Shared.PlaySfx(sfx_skill);
        // Without a boss the hero is not sent anywhere, but the wait below still leads to the
        // fight, so the chain does not stall.
        if (StageBoss is { } boss)
            player.BossBattle_ReachToBoss(boss.Transform.Position + PlaceBeforeBoss, BossApproachTime);
        PlayShot("BS_ReachToBoss");
        // The same time as the approach itself, so the fight begins as the hero is due to arrive.
        WaitAndAction(BossApproachTime, BossRaid_Fight);
    }

    private void EnterBossFight()
    {
        StartRoutine(CamContainer_MoveToCenterWhile1Sec());
        PlayShot("BS_Fight");
        // In a short raid EnterBossIntroduce has already shown the boss's health.
        if (!BossRaidManager.IsShortRaid)
            _bossRaidUiMain.ShowBossHP();
        _bossRaidUiMain.Start_BossFight();
    }

    private void EnterFinishSelect()
    {
        player.HideYellowTrail();
        player.BossBattle_FinishSelect();
        PlayShot("BS_Finish_Ready");
        _bossRaidUiMain.Start_FinishSelect();
    }

    private void EnterBossFinish()
    {
        player.BossBattle_Finish();
        PlayShot("BS_Finish");
        _bossRaidUiMain.Start_Finish();
    }

    private void EnterBossVictory()
    {
        player.Victory();
        Celebrate();
        // The celebration gets a second and a half before the result view opens.
        WaitAndAction(1.5f, () => _bossRaidUiMain.ShowResultView_Boss(isBossDefeated: true));
    }

    private void EnterBossDefeat() =>
        WaitAndAction(
            0.1f,
            () =>
            {
                SoundManager.Shared.PlaySfx(applauseSFX);
                _bossRaidUiMain.ShowResultView_Boss(isBossDefeated: false);
            }
        );
}
