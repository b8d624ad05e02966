namespace Quorral;

/// <summary>Makes the enemy on the same object more than a level to beat: a pad, a portal, a finish line.</summary>
public abstract class BaseEnemyAI : Behaviour
{
    /// <summary>The enemy of this object, unless the template names another.</summary>
    public Enemy hostUnit = null!;

    protected static BattleManager Battle => BattleManager.Shared;
    protected static Player Hero => Battle.player;

    /// <summary>How far the hero still has to run to get here.</summary>
    protected float DistanceAhead => Transform.Position.Z - Hero.Transform.Position.Z;

    /// <summary>Runs every frame while the enemy is alive and near enough to be active.</summary>
    public virtual void Update_AI(float deltaTime) { }

    /// <summary>The first frame, with the enemy's settings in place.</summary>
    protected virtual void OnStart() { }

    /// <summary>The first contact with the living hero. Later ones are not reported.</summary>
    protected virtual void OnTouched() { }

    protected virtual void OnHit(int damage) { }

    protected sealed override void OnFirstFrame()
    {
        hostUnit ??= Owner.Require<Enemy>();
        hostUnit.Owner.Get<EnemyInitializer>()?.Apply();
        hostUnit.collisedEvent.Add(OnTouched);
        hostUnit.hitEvent.Add(OnHit);
        OnStart();
    }

    protected sealed override void OnUpdate()
    {
        if (hostUnit is { isAlive: true })
            Update_AI(TimeManager.deltaTime);
    }
}
