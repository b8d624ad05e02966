/*
 * Runs three moves as one routine, which StartJump keeps in curJumpCoroutine, so ResetJump stops
 * the whole chain at any point and hides the rope. The phase stays ROPESWING throughout: the moves
 * set height and depth, and the side is left to the steering. The starting height is handed from
 * move to move, since the swing and the dismount are both measured from it.
 */
namespace Quorral;

// A leap up to the rope, the swing, and a somersault back down to the starting height.
public sealed partial class Player
{
    private const float RopePivotHeight = 18;
    private const float SwingLeanPerUnit = 13;

    private static readonly Leap RopeLeap = new(Duration: 0.5f, Distance: 15, Height: 6.7f);
    private static readonly Leap RopeSwing = new(Duration: 0.9f, Distance: 60, Height: 7);
    private static readonly Leap RopeDismount = new(Duration: 0.9f, Distance: 30);
    private static readonly Vector3 RopeGripOffset = new(0, 0.4f, 0.4f);

    [Content]
    private Line? _rope;

    /// <summary>The swing's progress, from 0 to 1, against its seconds.</summary>
    [Content]
    private Curve _swingCurve = null!;

    public void EnterRopeSwing() => StartJump(E_PlayerPhase.ROPESWING, Co_RopeSwingEnter());

    private IEnumerator Co_RopeSwingEnter()
    {
        var start = Transform.LocalPosition;
        Animate("Enter_RopeSwing");
        // Uses only the rising half of the hump, so the leap ends at its top, 6.7 above the start,
        // instead of coming back down.
        yield return Co_Move(
            RopeLeap.Duration,
            rate => Carry(start.Y + (RopeLeap.Height * Hump(rate / 2)), start.Z + (RopeLeap.Distance * rate))
        );
        yield return Co_RopeSwing(start.Y);
        yield return Co_ExitRopeSwing(start.Y);
    }

    private IEnumerator Co_RopeSwing(float baseHeight)
    {
        Battle.camAni?.Speed = 1;
        Battle.PlayShot("RopeSwing_Enter");
        Animate("RopeSwing", speed: 1);

        var startZ = Transform.LocalPosition.Z;
        var pivot = new Vector3(DimensionPivotPosX, baseHeight + RopePivotHeight, startZ + (RopeSwing.Distance / 2));
        _rope?.Transform.Position = pivot;
        _rope?.SetPoint(0, pivot);
        _rope?.Owner.SetActive(true);

        yield return Co_Move(
            RopeSwing.Duration,
            rate =>
            {
                // The curve is read in seconds, so the rate is scaled back up: 0.5 reads it at
                // 0.45.
                var progress = _swingCurve.Evaluate(rate * RopeSwing.Duration);
                // Gives 7 above the base at both ends of the swing and 3.5 in the middle, its
                // lowest point.
                var height = RopeSwing.Height * (1 - (Hump(progress) / 2));
                Carry(baseHeight + height, startZ + (RopeSwing.Distance * progress));
                // A hero 2 units off the centre line leans by 26.
                TurnSkin(lean: SwingLeanPerUnit * (Transform.Position.X - DimensionPivotPosX));
                _rope?.SetPoint(1, (_skin?.WeaponTransform_Right ?? Transform).Position + RopeGripOffset);
            }
        );
        Hide(_rope?.Owner);
    }

    private IEnumerator Co_ExitRopeSwing(float baseHeight)
    {
        Battle.PlayShot("RopeSwing_Exit");
        yield return Co_RollDown(RopeDismount, baseHeight);
        // The roll sets the speed to 1 / 0.9, and EndMove, unlike EndMoveRunning, does not set it
        // back itself.
        SetAnimationSpeed(1);
        EndMove(HardLanding);
    }
}
