/*
 * Begin settles one straight walk, from the present local position to a random spot around the
 * home position. _Update then places the townsperson on that line from the time elapsed, so the
 * pace doesn't depend on the frame rate. The hero's presence breaks off the walk; otherwise its
 * end leads to another walk or to a wait.
 */
namespace Quorral.ArcadeIdle;

/// <summary>A townsperson walks to some other place near its home.</summary>
public sealed class MovingState : NpcState
{
    private const float MOVEMENT_SPEED = 4;
    private const float MIN_MOVE_DISTANCE = 2.5f;
    private const int RANDOM_MAX_TRY = 10;
    private const float WalkOnChance = 0.25f;

    private Vector3 _startLocalPosition;
    private Vector3 _endLocalPosition;
    private float _distance;

    public override E_NpcState StateKey => E_NpcState.Moving;

    protected override void Begin()
    {
        (_startLocalPosition, _distance) = (Npc.Transform.LocalPosition, 0);
        // The zero distance set above forces a first draw. A spot 2.5 or less away is drawn again,
        // but the tenth is kept however near, so a small radius can't cause an endless loop.
        for (var tries = 0; tries < RANDOM_MAX_TRY && _distance <= MIN_MOVE_DISTANCE; tries++)
        {
            var spot = Rng.Shared.InsideUnitCircle() * Npc.MoveAreaRadius;
            _endLocalPosition = Npc.BaseLocalPosition + new Vector3(spot.X, 0, spot.Y);
            _distance = Vector3.Distance(_startLocalPosition, _endLocalPosition);
        }
        Npc.Animator.SetTrigger("walk");
    }

    protected override void _Update()
    {
        if (Npc.IsPlayerInsideTrigger)
        {
            ChangeState(E_NpcState.Looking);
            return;
        }

        var walked = Elapsed * MOVEMENT_SPEED;
        Npc.Transform.LocalPosition = Maths.MoveTowards(_startLocalPosition, _endLocalPosition, walked);
        if (walked < _distance)
            TurnTo(_endLocalPosition - _startLocalPosition);
        else
            ChangeState(Rng.Value < WalkOnChance ? E_NpcState.Moving : E_NpcState.Waiting);
    }

    /// <summary>
    /// A trigger the animator hasn't used yet would otherwise stay set and could start the walk
    /// during a later state.
    /// </summary>
    protected override void _Finish(E_NpcState nextStateKey) => Npc.Animator.ResetTrigger("walk");
}
