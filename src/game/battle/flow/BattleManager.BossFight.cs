using Quorral.Common;

namespace Quorral;

// The phases at the end of a boss stage, and the blow that ends any boss.
public sealed partial class BattleManager
{
    private const float BossReadyTime = 1;
    private const float BossApproachTime = 1.5f;

    private static readonly Vector3 PlaceBeforeBoss = new(-0.8f, 0, -16);
    private static readonly Vector3 FinalBlowOffset = new(0, 17, 3);

    public bool isBossDefeated { get; set; }

    private BossEnemy? StageBoss => curWaveObj?.bossEnemy;

    public void BossRaid_Start() => SwitchPhase(E_GamePhase.BS_ENDGAME_READY);

    public void BossRaid_ReachToBoss() => SwitchPhase(E_GamePhase.BS_ENDGAME_REACH_TO_BOSS);

    public void BossRaid_Fight() => SwitchPhase(E_GamePhase.BS_ENDGAME_FIGHT);

    public void BossRaid_FinishReady() => SwitchPhase(E_GamePhase.BS_ENDGAME_FINISH_SELECT);

    public void BossRaid_Finish() => SwitchPhase(E_GamePhase.BS_ENDGAME_FINISH);

    public void BossBattleVictory() => SwitchPhase(E_GamePhase.BS_VICTORY);

    public void BossRaid_PlayBossHitAnim()
    {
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
        UserData.BossKillCount++;
        player.PlayHitSfx(forceCombo: true);
        Display.ShowSpecialPraise();

        if (StageBoss is { isAlive: true } boss)
            boss.Die();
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
        if (StageBoss is { } boss)
            player.BossBattle_ReachToBoss(boss.Transform.Position + PlaceBeforeBoss, BossApproachTime);
        PlayShot("BS_ReachToBoss");
        WaitAndAction(BossApproachTime, BossRaid_Fight);
    }

    private void EnterBossFight()
    {
        StartRoutine(CamContainer_MoveToCenterWhile1Sec());
        PlayShot("BS_Fight");
    }

    private void EnterFinishSelect()
    {
        player.HideYellowTrail();
        player.BossBattle_FinishSelect();
        PlayShot("BS_Finish_Ready");
    }

    private void EnterBossFinish()
    {
        player.BossBattle_Finish();
        PlayShot("BS_Finish");
    }

    private void EnterBossVictory()
    {
        player.Victory();
        Celebrate();
        WaitAndAction(1.5f, RestartBattle_AfterBossBattle);
    }

    private void EnterBossDefeat() =>
        WaitAndAction(
            0.1f,
            () =>
            {
                SoundManager.Shared.PlaySfx(applauseSFX);
                RestartBattle_AfterBossBattle();
            }
        );
}
