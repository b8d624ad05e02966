/*
 * Draws a random pause at the start, then leaves for Looking when the hero is near or for Moving
 * when the pause has run out. The hero is checked first, so he wins if both hold.
 */
namespace Quorral.ArcadeIdle;

/// <summary>A townsperson stands about for a moment.</summary>
public sealed class WaitingState : NpcState
{
    private const float WAIT_DURATION_MIN = 0.5f;
    private const float WAIT_DURATION_MAX = 2.5f;

    private float _waitDuration;

    public override E_NpcState StateKey => E_NpcState.Waiting;

    protected override void Begin()
    {
        // Drawn here because the same state object serves again for later waits.
        _waitDuration = Rng.Range(WAIT_DURATION_MIN, WAIT_DURATION_MAX);
        Npc.Animator.SetTrigger("stand");
    }

    protected override void _Update()
    {
        if (Npc.IsPlayerInsideTrigger)
            ChangeState(E_NpcState.Looking);
        else if (Elapsed > _waitDuration)
            ChangeState(E_NpcState.Moving);
    }

    protected override void _Finish(E_NpcState nextStateKey) => Npc.Animator.ResetTrigger("stand");
}
