namespace Quorral;

// Jumps and dashes. Each takes over height and depth for a while and then hands back to the run.
public sealed partial class Player
{
    private const float HardLanding = -20;
    private const float SoftLanding = -10;
    private const float EarlyLandingAfter = 0.5f;
    private const float dashSpeed = 40;
    private const float dashJumpHeight = 1.5f;

    private static readonly Leap PadJump = new(Duration: 1, Distance: 30, Height: 7);
    private static readonly Leap SwordJump = new(Duration: 0.9f, Distance: 21, Height: 3);
    private static readonly Leap FinishLineJump = new(Duration: 1.3f, Distance: 50, Height: 10);
    private static readonly Leap RecoveryJump = new(Duration: 1.3f, Distance: 25, Height: 5);

    public SceneObject? jumpFX;
    public SceneObject? dashFX;
    public SceneObject? waterDashFX;
    public SceneObject? skillActivatedFX;

    private Routine? curJumpCoroutine;
    private Routine? dashCo;

    public bool IsJumping { get; private set; }

    public bool Jump() => StartJump(E_PlayerPhase.JUMPPING, CO_Jumping());

    public bool Jump_Ilsum()
    {
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
        return StartJump(E_PlayerPhase.JUMPPING_ILSUM, CO_Jumping_Ilsum());
    }

    public bool Jump_FinishLine() => StartJump(E_PlayerPhase.JUMPPING, CO_Jumping_FinishLine());

    /// <summary>Buys the hero out of a fall with levels.</summary>
    public bool Jump_FallRecovery()
    {
        HitDamage(LevelsLostToAnAttack);
        return StartJump(E_PlayerPhase.JUMPPING, CO_Jumping_FallRecovery());
    }

    public void Dash(float dashAmount, bool isWaterDash)
    {
        ResetJump();
        SwitchPhase(E_PlayerPhase.DASHING);
        Animate(isWaterDash ? "Run" : "Dash", speed: isWaterDash ? 1.5f : 1);
        (isWaterDash ? waterDashFX : dashFX)?.SetActive(true);
        Battle.ShowEffectAt("FX_Dash", Transform.Position);
        dashCo = StartRoutine(Dash_Proc(dashAmount, isWaterDash));
    }

    /// <summary>Ends whatever move is under way and puts the hero back in its running pose.</summary>
    public void ResetJump()
    {
        StopMoves();
        TurnSkin();
        playerCanvas.SetLocalX(0);
        Animate("Run", speed: 1);
    }

    /// <summary>0 at both ends of a move and 1 in its middle.</summary>
    private static float Hump(float rate) => MathF.Sin(MathF.PI * rate);

    /// <summary>Steps a move through the battle's time, starting one frame in so that it never stands still.</summary>
    private static IEnumerator Co_Move(float duration, Action<float> place) =>
        Timeline.InBattleTime(duration, place, headStart: TimeManager.deltaTime);

    private void StopMoves()
    {
        this.ReleaseCoroutine(ref curJumpCoroutine);
        this.ReleaseCoroutine(ref dashCo);
        Hide(jumpFX, dashFX, waterDashFX, _rope?.Owner);
        IsJumping = false;
    }

    /// <summary>Sets height and depth, and leaves the side to the steering.</summary>
    private void Carry(float y, float z) => Transform.LocalPosition = Transform.LocalPosition with { Y = y, Z = z };

    private bool StartJump(E_PlayerPhase phase, IEnumerator jump)
    {
        ResetJump();
        SwitchPhase(phase);
        IsJumping = true;
        curJumpCoroutine = StartRoutine(jump);
        return true;
    }

    private IEnumerator CO_Jumping()
    {
        Animate("Jump");
        jumpFX?.SetActive(true);
        yield return Co_Leap(PadJump, canLandEarly: true);

        // Still jumping: the pose holds until the feet touch ground.
        EndMove(HardLanding);
    }

    private IEnumerator CO_Jumping_Ilsum()
    {
        Animate("Jump_Ilsum");
        skillActivatedFX?.Reshow();
        yield return Co_Leap(SwordJump, canLandEarly: true);
        EndMoveRunning(SoftLanding);
    }

    private IEnumerator CO_Jumping_FinishLine()
    {
        Animate("Jump");
        yield return Co_Leap(FinishLineJump, canLandEarly: false);
        EndMoveRunning(HardLanding);
    }

    private IEnumerator CO_Jumping_FallRecovery()
    {
        Animate("Jump");
        var (start, leap) = (Transform.LocalPosition, RecoveryJump);
        yield return Co_Move(
            leap.Duration,
            rate =>
                Carry(
                    (leap.Height * Hump(rate)) + (start.Y * MathF.Max(0, 1 - (2 * rate))),
                    start.Z + (leap.Distance * rate)
                )
        );
        EndMoveRunning(SoftLanding);
    }

    private IEnumerator Co_Leap(Leap leap, bool canLandEarly)
    {
        var start = Transform.LocalPosition;
        for (var time = TimeManager.deltaTime; time < leap.Duration; time += TimeManager.deltaTime)
        {
            var rate = time / leap.Duration;
            Carry(start.Y + (leap.Height * Hump(rate)), start.Z + (leap.Distance * rate));
            yield return null;

            // By now the solver has lifted the feet out of any higher ground that they sank into.
            if (canLandEarly && time > EarlyLandingAfter && IsGrounded)
                yield break;
        }
        Carry(start.Y, start.Z + leap.Distance);
    }

    private IEnumerator Dash_Proc(float distance, bool isWaterDash)
    {
        var start = Transform.LocalPosition;
        var hop = isWaterDash ? 0 : dashJumpHeight;
        ResetDragStartPos();
        yield return Co_Move(
            distance / dashSpeed,
            rate => Carry(start.Y + (hop * Hump(rate)), start.Z + (distance * rate))
        );

        Carry(start.Y, Transform.LocalPosition.Z + (TimeManager.deltaTime * dashSpeed));
        Hide(dashFX, waterDashFX);
        ResetDragStartPos();
        dashCo = null;
        EndMoveRunning(SoftLanding);
    }

    /// <summary>A somersault from the current height down to another, as the way off a wall, a rail or a rope.</summary>
    private IEnumerator Co_RollDown(Leap roll, float toHeight, Action<float>? alongside = null)
    {
        var start = Transform.LocalPosition;
        Animate("Jump_Roll", speed: 1 / roll.Duration);
        TurnSkin();
        return Co_Move(
            roll.Duration,
            rate =>
            {
                Carry(float.Lerp(start.Y, toHeight, rate), start.Z + (roll.Distance * rate));
                alongside?.Invoke(rate);
            }
        );
    }

    private void EndMoveRunning(float ySpeed)
    {
        Animate("Run", speed: 1);
        IsJumping = false;
        EndMove(ySpeed);
    }

    private void EndMove(float ySpeed)
    {
        curJumpCoroutine = null;
        ResumeFall(ySpeed);
    }

    /// <summary>How long a move takes, how far ahead it carries the hero and how high it rises.</summary>
    private readonly record struct Leap(float Duration, float Distance, float Height = 0);
}
