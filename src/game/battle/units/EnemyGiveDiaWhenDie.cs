/*
 * Subscribes GiveDia to the enemy's dieEvent, so the death pays the coins silently; a negative
 * amount counts as 0.
 */
namespace Quorral;

/// <summary>Makes its enemy drop coins.</summary>
public sealed class EnemyGiveDiaWhenDie : Behaviour
{
    [Content]
    private int _rewardDiaAmount = 1;

    protected override void OnFirstFrame() => Owner.Get<Enemy>()?.dieEvent.Add(GiveDia);

    private void GiveDia() => BattleManager.Shared.GetDia(Math.Max(0, _rewardDiaAmount), isSound: false);
}
