namespace Quorral;

/// <summary>What the skill projectile on the same object does to an enemy, in place of plain damage.</summary>
public abstract class BaseBulletAI : Behaviour
{
    public PlayerSkillObject? host { get; private set; }

    protected static BattleManager Battle => BattleManager.Shared;

    public virtual void hitEvent(Enemy? hitEnemy) { }

    protected static SceneObject? ShowOnBody(string effect, Enemy enemy) =>
        enemy.CreateEffect(effect, -Vector3.UnitZ, enemy, E_PosRef.BODY, isAttach: false);

    protected override void OnFirstFrame() => host = Owner.Get<PlayerSkillObject>();
}
