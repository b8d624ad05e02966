/*
 * Carries the hero along a spline in two chained routines. The slide writes the world position
 * itself, and its GRINDRAIL phase keeps the solver out; the roll-off sets only height and depth.
 * _curSplineObj marks a slide under way and turns a second entry away. Only the roll-off is stored
 * in curJumpCoroutine, so ResetJump stops that one but not the slide.
 */
namespace Quorral;

// The slide along a rail. Its lengths are distances along the rail.
public sealed partial class Player
{
    private const float GrindStartDistance = 0.6f;
    private const float _grindEnterLerpLength = 5;
    private const float _grindEnterDuration = 15;
    private const float GrindEndMargin = 2.5f;

    private static readonly Leap RailDismount = new(Duration: 0.7f, Distance: 16);

    [Content]
    private SceneObject? _grindFX;

    private Spline? _curSplineObj;

    public void EnterGrindRailMode(Spline? spline)
    {
        if (_curSplineObj is not null || spline is null)
            return;

        ResetJump();
        StartRoutine(Co_EnterGrindRailMode(spline));
    }

    private IEnumerator Co_EnterGrindRailMode(Spline rail)
    {
        _curSplineObj = rail;
        SwitchPhase(E_PlayerPhase.GRINDRAIL);
        Animate("Jump_Roll_Short", speed: 2);

        var entry = Transform.Position;
        var end = rail.Length - GrindEndMargin;
        var isGrinding = false;
        for (var along = GrindStartDistance; along < end && isAlive; along += TimeManager.deltaTime * moveSpeed)
        {
            // Blends from the entry point onto the rail: at 2.5 along the hero is halfway there,
            // and from 5 on exactly on it.
            var grip = Math.Clamp(along / _grindEnterLerpLength, 0, 1);
            Transform.Position = Vector3.Lerp(entry, rail.SampleAt(along).Position, grip);
            // Compared with the distance along the rail, not with time, so the grind pose starts
            // past 15 units.
            if (!isGrinding && along > _grindEnterDuration)
            {
                isGrinding = true;
                Animate("GrindRail_Enter");
                _grindFX?.SetActive(true);
            }
            yield return null;
        }

        // Reached at the rail's end and on death alike, but only a living hero rolls off.
        Hide(_grindFX);
        _curSplineObj = null;
        if (isAlive)
            curJumpCoroutine = StartRoutine(Co_ExitGrindRailMode());
    }

    // A rail that follows at once stops this through ResetJump.
    private IEnumerator Co_ExitGrindRailMode()
    {
        SwitchPhase(E_PlayerPhase.GRINDRAIL_EXIT);
        yield return Co_RollDown(RailDismount, toHeight: 0);
        EndMoveRunning(HardLanding);
    }
}
