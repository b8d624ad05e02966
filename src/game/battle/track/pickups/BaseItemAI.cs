/*
 * Binds a pickup's reward to its BattleItem, which calls CollisionProc once when it is taken.
 */
using Quorral.Common;

namespace Quorral;

/// <summary>What the pickup on the same object gives.</summary>
public abstract class BaseItemAI : Behaviour
{
    public BattleItem? hostItem { get; private set; }

    protected static BattleManager Battle => BattleManager.Shared;

    public virtual void Update_AI(float deltaTime) { }

    public virtual void CollisionProc() => HapticUtil.Haptic_EnemyHit();

    /// <summary>
    /// An override must call this, or hostItem stays null and OnUpdate never reaches Update_AI.
    /// </summary>
    protected override void OnFirstFrame() => hostItem = Owner.Get<BattleItem>();

    protected override void OnUpdate()
    {
        if (hostItem is not null)
            Update_AI(TimeManager.deltaTime);
    }
}
