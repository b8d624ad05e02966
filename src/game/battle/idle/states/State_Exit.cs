/*
 * Swaps the town's screen for the battle's, lets go of the pointer and saves, all before the
 * battle moves on to its reward phase and the pooled objects are reset.
 */
using Varnwick.Util.SimpleFSM;

namespace Quorral.ArcadeIdle;

/// <summary>Saves the town and goes on to the stage's rewards.</summary>
public sealed class State_Exit : SimpleState<GameStates>
{
    public override GameStates StateKey => GameStates.Exit;

    protected override void _Start(GameStates preStateKey, object? startParam)
    {
        var (battle, town) = (BattleManager.Shared, ArcadeIdleManager.Instance);
        battle.UIMain.Owner.SetActive(true);
        town.IdleUIMain.ShowUIs(false);
        town.LevelManager?.ShowTreasureBox(false);
        battle.UIMain.IngameView.HidePraises();
        town.JoyStick.Owner.SetActive(false);
        town.OnClickUp();
        // Keeps a part payment even if the hero is still on a pad, where ExitProc has not saved it
        // yet.
        town.LevelManager?.SaveBuildingData();

        battle.SwitchPhase(E_GamePhase.GOLD_KEY_REWARD);
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
    }
}
