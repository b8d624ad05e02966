namespace Quorral;

/// <summary>The thrown axe, which mows down any number of small enemies and stops at the first elite.</summary>
public sealed class BulletAI_IceAxe : BaseBulletAI
{
    private bool isDead;

    public override void hitEvent(Enemy? hitEnemy)
    {
        if (isDead || hitEnemy is not { isPlayerCanAttackThis: true })
            return;

        isDead = hitEnemy.unitType == E_UnitType.E_ELITE;
        Battle.player.PlayHitSfx(forceCombo: isDead);
        if (isDead)
        {
            Battle.PlayFinalHitSfx();
            ShowOnBody("FX_hit_07", hitEnemy)?.Transform.LocalScale = Vector3.One * 2;
        }

        hitEnemy.Die();
        ShowOnBody("FX_hit_Ilsum", hitEnemy);
    }

    protected override void OnEnable() => isDead = false;

    protected override void OnLateUpdate()
    {
        if (isDead)
            Owner.SetActive(false);
    }
}
