namespace Quorral;

/// <summary>Notes that the stage's boss has been beaten.</summary>
public sealed class AI_Boss : BaseEnemyAI
{
    protected override void OnHit(int damage)
    {
        Battle.isBossDefeated = true;
        SoundManager.Shared.PlaySfx(Battle.koSFX, 0.3f);
    }
}
