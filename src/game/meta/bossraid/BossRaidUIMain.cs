/*
 * Passes requests on to the raid's three views and swaps the lobby's interface for the menu and
 * back. Init prepares the views and belongs before any of the Show or Start methods. Both ways
 * into the menu hide the lobby and hand over OnCloseMenu, which undoes that when the menu closes.
 * The fight's stages go to BossRaidEndGameView as phases, and the result view follows once the
 * fight's view is hidden.
 */
namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The root of the raid's screens: the menu, the tap fight and its result.</summary>
public sealed class BossRaidUIMain : BossRaidUIMain_Base
{
    private const string ShotToPortal = "StartToBossPortal";
    private const float MenuDelay = 0.3f;

    [Content]
    private BossRaidMenuView _bossRaidView = null!;

    [Content]
    private ResultView_Boss _resultView_Boss = null!;

    [Content]
    private BossRaidEndGameView _bossRaidEndGameView = null!;

    public bool VisibleLobbyUI
    {
        get => Battle.UIMain.VisibleLobbyUI;
        set => Battle.UIMain.VisibleLobbyUI = value;
    }

    private static BattleManager Battle => BattleManager.Shared;

    public void Init()
    {
        _bossRaidView.Init();
        _resultView_Boss.Init();
        _bossRaidEndGameView.Init();
    }

    /// <summary>Turns from the lobby to the menu.</summary>
    /// <inheritdoc cref="BossRaidMenuView.Show" path="/param"/>
    public void ShowBossRaidPopup(int stageIndex)
    {
        ShowLobby(false);
        Battle.PlayShot(ShotToPortal);
        Battle.player.HideLevelUI();
        Battle.WaitAndAction(MenuDelay, () => _bossRaidView.Show(stageIndex, OnCloseMenu));
    }

    /// <summary>Opens the menu on that boss in a scene that has only just started.</summary>
    public void ShowBossRaidView_Immediately(string bossName)
    {
        // A name without a raid row is logged by GetBossData, and the menu then opens on
        // LatestStage.
        var stageNum = BossRaidManager.Shared.GetBossData(bossName)?.stageNum ?? BossRaidMenuView.LatestStage;
        ShowLobby(false);
        // Starting at normalized time 1 puts the camera at the end of the shot, with no travel to
        // watch.
        Battle.camAni?.Play(ShotToPortal, normalizedTime: 1);
        Battle.WaitAndAction(MenuDelay, HideLevelUnderMenu);
        _bossRaidView.Show(stageNum, OnCloseMenu);
    }

    /// <summary>
    /// Either argument may be null; the view then logs the problem and stays hidden.
    /// </summary>
    public void ShowBossHP() => _bossRaidEndGameView.Show(Battle.player, Battle.curWaveObj?.bossEnemy);

    public void Start_BossFight() => _bossRaidEndGameView.SwitchPhase(E_BossRaidPhase.E_BOSSFIGHT);

    public void Start_FinishSelect() => _bossRaidEndGameView.SwitchPhase(E_BossRaidPhase.E_BOSSFIGHT_FINISH_SELECT);

    public void Start_Finish() => _bossRaidEndGameView.SwitchPhase(E_BossRaidPhase.E_BOSSFIGHT_FINISH);

    public void ShowResultView_Boss(bool isBossDefeated)
    {
        // A fall ends the attempt with the boss's health bar still up.
        _bossRaidEndGameView.Hide();
        _resultView_Boss.Show(isBossDefeated, onHide: null);
    }

    private void HideLevelUnderMenu()
    {
        // The menu may have been closed within the 0.3 seconds of delay. OnCloseMenu has then
        // already shown the level again, and hiding it now would leave it hidden in the lobby.
        if (_bossRaidView.Owner.IsActive)
            Battle.player.HideLevelUI();
    }

    private void ShowLobby(bool isShown) =>
        VisibleLobbyUI = Battle.UIMain.VisibleCoinHud = Battle.UIMain.VisibleStageText = isShown;

    private void OnCloseMenu()
    {
        ShowLobby(true);
        Battle.player.ShowLevelUI();
        Battle.PlayShot("BossPortalToStart");
    }
}
