/*
 * Kills an enemy the hero may attack, without comparing levels, then plays the hit sound and
 * effect; null and enemies that can't be attacked are passed over.
 */
namespace Quorral;

/// <summary>The sword jump's slash, which kills whatever it reaches.</summary>
public sealed class BulletAI_Ilsum : BaseBulletAI
{
    public override void hitEvent(Enemy? hitEnemy)
    {
        if (hitEnemy is not { isPlayerCanAttackThis: true })
            return;

        hitEnemy.Die();
        Battle.player.PlayHitSfx(hitEnemy.isSpecialKillMotion);
        ShowOnBody("FX_hit_Ilsum", hitEnemy);
        if (hitEnemy.isPlayerCanTranscendWhenKillThis)
            Battle.PlayFinalHitSfx();
    }
}
