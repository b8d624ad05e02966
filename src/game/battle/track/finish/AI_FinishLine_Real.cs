namespace Quorral;

/// <summary>The last line, where the run ends and the town begins.</summary>
public sealed class AI_FinishLine_Real : BaseEnemyAI
{
    protected override void OnTouched()
    {
        if (Battle.phase == E_GamePhase.ENDGAME_CLIMAX)
            Battle.SwitchPhase(E_GamePhase.IDLE_ENTER);
    }
}
