/*
 * Starts a randomly chosen greeting, then keeps turning towards the hero until it may go on to
 * Waiting.
 */
namespace Quorral.ArcadeIdle;

/// <summary>A townsperson greets the hero for as long as it is near.</summary>
public sealed class LookingState : NpcState
{
    private const float LOOK_DURATION_MIN = 2;

    public override E_NpcState StateKey => E_NpcState.Looking;

    protected override void Begin()
    {
        Npc.ShowEmoticon();
        Npc.Animator.SetTrigger("interact");
        Npc.Animator.SetInt("interactionType", Rng.Range(0, Npc.INTERACTION_ANIMATION_COUNT));
    }

    protected override void _Update()
    {
        TurnTo(ArcadeIdleManager.Instance.Player.Transform.Position - Npc.Transform.Position);
        // Both must hold, so a hero who only brushes past is still greeted for two seconds.
        if (Elapsed > LOOK_DURATION_MIN && !Npc.IsPlayerInsideTrigger)
            ChangeState(E_NpcState.Waiting);
    }

    /// <summary>
    /// A trigger not yet used up would otherwise stay set and start a greeting in a later state.
    /// </summary>
    protected override void _Finish(E_NpcState nextStateKey) => Npc.Animator.ResetTrigger("interact");
}
