/*
 * Holds the battle's current phase and moves it on. SwitchPhase looks up the entry action of the
 * next phase, runs it and only then stores the phase. Entry actions may call SwitchPhase
 * themselves, and a running counter tells the outer call that it has been overtaken.
 */
using static Quorral.E_GamePhase;

namespace Quorral;

public sealed partial class BattleManager
{
    private int _phaseSwitchCount;

    public E_GamePhase phase { get; private set; } = LOBBY;

    /// <summary>The hero moves forward in this phase.</summary>
    public bool IsRunningPhase =>
        phase is RUNNING or ENDGAME or ENDGAME_CLIMAX or BS_ENDGAME_REACH_TO_BOSS or IDLE_ENTER;

    /// <summary>Runs the phase's entry action. If that switches on by itself, the later phase stands.</summary>
    public void SwitchPhase(E_GamePhase next)
    {
        Log.Info($"[CHANGE INGAME PHASE] {phase} => {next}");
        var thisSwitch = ++_phaseSwitchCount;
        // During the entry action the phase property still holds the phase being left. A phase
        // without an action just becomes current.
        EntryActionOf(next)?.Invoke();
        // If this call is number 7 and its action switches again, the inner call makes the count 8
        // and stores its phase. Back here 7 no longer matches 8, so the older phase does not
        // overwrite it.
        if (thisSwitch == _phaseSwitchCount)
            phase = next;
    }

    private Action? EntryActionOf(E_GamePhase next) =>
        next switch
        {
            INTRODUCE => EnterIntroduce,
            LOBBY => EnterLobby,
            RUNNING => EnterRunning,
            ENDGAME => EnterEndgame,
            ENDGAME_CLIMAX => EnterClimax,
            ENDGAME_FINISH => EnterFinish,
            IDLE_ENTER => EnterIdle,
            DEAD => EnterDead,
            REVIVE_WAIT => EnterReviveWait,
            FALLDEAD => EnterFallDead,
            GOLD_KEY_REWARD => EnterGoldKeyReward,
            RESULT_START => EnterResultStart,
            RESULT_DIA_CALCULATE => EnterResult,
            WAIT_FOR_NEXT_STAGE => RestartBattle,
            BS_INTRODUCE => EnterBossIntroduce,
            BS_LOBBY => _uiMain.ShowFullScreenView,
            BS_ENDGAME_READY => EnterBossReady,
            BS_ENDGAME_REACH_TO_BOSS => EnterReachToBoss,
            BS_ENDGAME_FIGHT => EnterBossFight,
            BS_ENDGAME_FINISH_SELECT => EnterFinishSelect,
            BS_ENDGAME_FINISH => EnterBossFinish,
            BS_VICTORY => EnterBossVictory,
            BS_DEFEAT => EnterBossDefeat,
            _ => null,
        };
}
