/*
 * Waits for a random delay, then grows the model to full size and moves on to Looking or Moving,
 * depending on whether the hero is near.
 */
namespace Quorral.ArcadeIdle;

/// <summary>A townsperson pops up, each at a moment of its own.</summary>
public sealed class AppearingState : NpcState
{
    private const float APPEAR_RANDOM_DELAY = 0.5f;
    private const float APPEAR_DURATION = 0.5f;

    private float _delay;

    public override E_NpcState StateKey => E_NpcState.Appearing;

    protected override void Begin() => _delay = Rng.Range(0, APPEAR_RANDOM_DELAY);

    protected override void _Update()
    {
        // With a delay of 0.3, the rate is 0 at 0.3 seconds, 0.5 at 0.55 and 1 at 0.8.
        var rate = (Elapsed - _delay) / APPEAR_DURATION;
        if (rate <= 0)
            return;

        Npc.ModelParent.Owner.SetActive(true);
        Npc.ModelParent.LocalScale = new Vector3(rate < 1 ? Npc.AppearScaleCurve.Evaluate(rate) : 1);
        if (rate >= 1)
            ChangeState(Npc.IsPlayerInsideTrigger ? E_NpcState.Looking : E_NpcState.Moving);
    }
}
