namespace Quorral;

/// <summary>A pooled skill effect that flies straight ahead for a while and hits the enemies it touches.</summary>
public sealed class PlayerSkillObject : Behaviour
{
    private readonly GameTimer skillDurationTime = new();
    private Player? hostPlayer;
    private float speed;

    public SceneObject Init(Player host, float lifeTime, float forwardSpeed)
    {
        hostPlayer = host;
        speed = forwardSpeed;
        Transform.Position = host.Transform.Position;
        skillDurationTime.StartTimer(lifeTime);
        return Owner;
    }

    public void TurnOff() => Owner.SetActive(false);

    public void CollisionProc(SceneObject other)
    {
        if (hostPlayer is null || other.Get<Enemy>() is not { objectType: BattleObjectType.ENEMY, isAlive: true } enemy)
            return;

        if (Owner.Get<BaseBulletAI>() is { } bullet)
            bullet.hitEvent(enemy);
        else
            hostPlayer.DoBasicDamage(enemy);
    }

    protected override void OnFirstFrame() => skillDurationTime.AddAlarmListener(TurnOff);

    protected override void OnUpdate()
    {
        Transform.AddZ(TimeManager.deltaTime * speed);
        skillDurationTime.ElapsedTime(TimeManager.deltaTime);
    }

    // The pool outlives the scene, and should not keep the scene's hero in memory.
    protected override void OnDisable() => hostPlayer = null;

    protected override void OnContactBegin(Contact contact) => CollisionProc(contact.Other.Owner);
}
