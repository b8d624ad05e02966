/*
 * Takes the hero onto a side wall and off again in two routines, which step Phase through ENTER,
 * ING and EXIT. Entering turns physics off for the body and glides it to the wall. Leaving works
 * only from an ING phase, rolls the hero down to height 0 and ends in EndMoveRunning.
 */
using static Quorral.E_PlayerPhase;

namespace Quorral;

// The run along a side wall, from a wall-ride pad to an exit piece.
public sealed partial class Player
{
    private const float wallRidingCenterY = 3;
    private const float wallRidingAngle = 50;
    private const float WallMountTime = 0.15f;

    /// <summary>How far beyond the steering range the wall stands.</summary>
    private const float WallMargin = 0.7f;

    private static readonly Leap WallDismount = new(Duration: 0.6f, Distance: 16);

    public void EnterWallRideMode(E_DIR dir)
    {
        ResetJump();
        rigid?.UsesGravity = false;
        rigid?.IsKinematic = true;
        if (dir != E_DIR.UNKNOWN)
            StartRoutine(EnterWallRideMode_Proc(isLeft: dir == E_DIR.LEFT));
    }

    public void ExitWallRideMode()
    {
        // A call during the mount, while the phase is still ENTER, does nothing.
        if (Phase is WALL_RIDING_L_ING or WALL_RIDING_R_ING)
            curJumpCoroutine = StartRoutine(ExitWallRideMode_Proc(isLeft: Phase == WALL_RIDING_L_ING));
    }

    private IEnumerator EnterWallRideMode_Proc(bool isLeft)
    {
        SwitchPhase(isLeft ? WALL_RIDING_L_ENTER : WALL_RIDING_R_ENTER);
        Battle.PlayShot(isLeft ? "WallRide_Enter_L" : "WallRide_Enter_R");

        var side = isLeft ? -1 : 1;
        var start = Transform.LocalPosition.GetXY();
        // With a MoveMaxX of 3, the left wall stands 3.7 left of the dimension's pivot.
        var wall = new Vector2(
            DimensionPivotPosX + (side * (Settings.Player_MoveMaxX + WallMargin)),
            wallRidingCenterY
        );
        yield return Co_Move(
            WallMountTime,
            rate =>
            {
                Transform.LocalPosition = Transform.LocalPosition.SetXY(Vector2.Lerp(start, wall, rate));
                TurnSkin(lean: side * wallRidingAngle * rate);
                // The label shifts against the lean: halfway up the left wall the lean is -25 and
                // the label's X is 0.5.
                playerCanvas.SetLocalX(-side * rate);
            }
        );

        // A hero who died while mounting must not be put back into a riding phase.
        if (isAlive)
            SwitchPhase(isLeft ? WALL_RIDING_L_ING : WALL_RIDING_R_ING);
    }

    private IEnumerator ExitWallRideMode_Proc(bool isLeft)
    {
        SwitchPhase(isLeft ? WALL_RIDING_L_EXIT : WALL_RIDING_R_EXIT);
        Battle.PlayShot(isLeft ? "WallRide_Exit_L" : "WallRide_Exit_R");

        var labelOffset = playerCanvas.LocalPosition.X;
        yield return Co_RollDown(WallDismount, toHeight: 0, rate => playerCanvas.SetLocalX(labelOffset * (1 - rate)));
        EndMoveRunning(HardLanding);
    }
}
