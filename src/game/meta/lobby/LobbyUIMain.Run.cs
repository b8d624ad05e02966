/*
 * Opens the popups and the result that belong to a run, and turns the answer to the skip offer
 * into the next battle step. The revive and skip popups hold the shared button lock until they
 * call back, while the waiting popup and the result take no lock. InitRunViews has to run first,
 * from Init.
 */
using Varnwick.Core;

namespace Quorral.Lobby.UI;

// The views of the run itself, from its display to its result.
public sealed partial class LobbyUIMain
{
    [Content]
    private IngameView _ingameView = null!;

    [Content]
    private ReviveView _reviveView = null!;

    [Content]
    private ReviveWaitView _reviveWaitView = null!;

    [Content]
    private SkipThisLevelView _skipThisLevelView = null!;

    [Content]
    private ResultView _resultView = null!;

    public IngameView IngameView => _ingameView;

    public void ShowRevivePopup()
    {
        // Forces the lock on whatever its state, since the popup comes from the run and not from a
        // tap that TryLock could refuse.
        _lockedButtons = true;
        _reviveView.Show(Unlock);
    }

    public void ShowSkipThisLevelPopup()
    {
        _lockedButtons = true;
        _skipThisLevelView.Show(OnSkipAnswered);
    }

    public void ShowReviveWaitPopup() => _reviveWaitView.Show();

    public void HideReviveWaitPopup() => _reviveWaitView.Hide();

    public void ShowResultView(bool isBossDefeated, bool isFallDead, Action onCloseCallback)
    {
        // Hides the stage text behind the result. InitMenuViews turns it on again when a lobby is
        // set up.
        VisibleStageText = false;
        _resultView.Show(isBossDefeated, isFallDead, onCloseCallback);
    }

    private void InitRunViews()
    {
        _resultView.Init();
        _skipThisLevelView.Init();
        _reviveView.Init();
        _reviveWaitView.Init();
    }

    private void OnSkipAnswered(bool isSkipped)
    {
        Unlock();
        if (!isSkipped)
        {
            // Declining the skip lets the fall count as a death, and the battle goes on from that
            // phase.
            BattleManager.Shared.SwitchPhase(E_GamePhase.FALLDEAD);
            return;
        }

        // The order matters: the stage advances, is saved, and then the battle restarts, so the
        // restart already meets the new stage.
        PlayerDataManager.Shared.AdvanceStage();
        User.Save();
        BattleManager.Shared.RestartBattle();
    }
}
