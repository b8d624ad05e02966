namespace Quorral;

/// <summary>The line at which the hero leaps at the stage's boss.</summary>
public sealed class AI_FinishLine_FinalAttack : BaseEnemyAI
{
    protected override void OnTouched()
    {
        if (Battle.phase == E_GamePhase.ENDGAME)
            Battle.SwitchPhase(E_GamePhase.ENDGAME_CLIMAX);
    }
}
