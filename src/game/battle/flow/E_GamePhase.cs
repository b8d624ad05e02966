namespace Quorral;

/// <summary>The phases of the game scene. Those beginning with BS belong to a boss stage.</summary>
public enum E_GamePhase
{
    NONE,
    INTRODUCE,
    LOBBY,
    RUNNING,
    ENDGAME,
    ENDGAME_CLIMAX,
    ENDGAME_FINISH,
    GOLD_KEY_REWARD,
    RESULT_START,
    RESULT_DIA_CALCULATE,
    WAIT_FOR_NEXT_STAGE,
    DEAD,
    REVIVE_WAIT,
    FALLDEAD,
    BS_INTRODUCE,
    BS_LOBBY,
    BS_ENDGAME_READY,
    BS_ENDGAME_REACH_TO_BOSS,
    BS_ENDGAME_FIGHT,
    BS_ENDGAME_FINISH_SELECT,
    BS_ENDGAME_FINISH,
    BS_VICTORY,
    BS_DEFEAT,
    IDLE_ENTER,
}
