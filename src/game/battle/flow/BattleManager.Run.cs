using Quorral.ArcadeIdle;
using Quorral.Common;
using Varnwick.Ads;

namespace Quorral;

// The phases from the lobby to the last line.
public sealed partial class BattleManager
{
    // The wave's pieces need a few frames to lay themselves out and register.
    private const float WaveSettleTime = 0.1f;

    public List<SceneObject> confetties = [];

    private bool _isStartBoostButtonShowed;

    /// <summary>Falls in the current stage, counted across reloads until the stage changes.</summary>
    public static int DieCountInThisStage { get; set; }

    /// <summary>The hero's level at its last fall, which a revive gives back.</summary>
    public int LastLevelBeforeDie { get; set; } = 1;

    /// <summary>The stage is won, whatever becomes of the hero in the end game.</summary>
    public bool HasCrossedFinishLine { get; private set; }

    private float StartHeight => curWaveObj?.PlayerStartHeight ?? 0;

    public void Revive()
    {
        if (player.isDead)
            SwitchPhase(E_GamePhase.REVIVE_WAIT);
    }

    public void DoFinishGameTasks()
    {
        SoundManager.Shared.StopBgm();
        Celebrate();
        player.Victory();
    }

    public void ShowFinishConfetties(bool isActive)
    {
        foreach (var confetti in confetties)
            confetti.SetActive(isActive);
    }

    private void Celebrate()
    {
        SoundManager.Shared.PlaySfx(applauseSFX);
        ShowFinishConfetties(true);
    }

    private void EnterIntroduce() => StartRoutine(CO_IntroduceBossAndStage());

    private void EnterLobby()
    {
        player.Transform.SetY(StartHeight);
        cameraContainer.SetY(StartHeight);
        WaitAndAction(WaveSettleTime, RaiseEnemyLevels);
    }

    private void EnterRunning()
    {
        _uiMain.HideReviveWaitPopup();
        _uiMain.VisibleCheatingView = false;
        player.StartRun();
        if (_isStartBoostButtonShowed)
        {
            EnterStartBoost();
            return;
        }

        _isStartBoostButtonShowed = true;
        UserData.SaveCurrentTime();
        AdManager.CancelInterstitial();
        CamAni_StartToBack();
        StartRoutine(Co_ProcStartBoost());
    }

    private void EnterReviveWait()
    {
        if (curWaveObj is null)
            return;

        cameraContainer.SetY(StartHeight);
        _uiMain.ShowReviveWaitPopup();
        player.ReviveAt(curWaveObj.GetNextRespawnPoint(player.Transform.Position, player.IsAnotherDimension));
    }

    private void EnterEndgame()
    {
        HasCrossedFinishLine = true;
        DiaHelper.SetPlayerLevel(player.level);
        PlayShot("EndGame");
        player.MoveToCenterWhile1Sec();
        player.isNotDie = false;
    }

    private void EnterClimax()
    {
        PlayShot("EndGame_Finish");
        player.Animate("EndGame_Finish");
    }

    private void EnterFinish()
    {
        DoFinishGameTasks();
        StartRoutine(WaitSecAndGoResultPhase(2));
    }

    private void EnterIdle()
    {
        player.SwitchPhase(E_PlayerPhase.NONE);
        _uiMain.Owner.SetActive(false);
        StartRoutine(Co_EnterIdle());
    }

    private IEnumerator Co_EnterIdle()
    {
        Celebrate();
        yield return CoroutineUtil.WaitForSeconds(0.5);
        ArcadeIdleManager.Instance.Init();
        yield return CoroutineUtil.WaitForSeconds(2);

        // A town that could not be loaded has been left already.
        if (phase != E_GamePhase.IDLE_ENTER)
            yield break;

        player.Animate("Run");
        player.EnterIdle();
        player.FloatCanvas();
        PlayShot("Enter_Idle");
        StartRoutine(Co_FadeOutFog());
    }
}
