using static Quorral.E_PlayerPhase;

namespace Quorral;

// The run. Steering, the forward step and gravity each move a target; the solver then takes the hero towards it.
public sealed partial class Player
{
    private const float _gravity = -56;

    /// <summary>The share of the run speed that is gained in a second.</summary>
    private const float Acceleration = 1.5f;
    private const float WallRideSpeedRate = 1.3f;
    private const float WallReturnSpeed = 7;
    private const float IdleEntrySpeedRate = 10;

    /// <summary>The hero's size to floors and walls, however large it has grown.</summary>
    private static readonly Vector3 BodySize = Vector3.One;

    private readonly PlayerMovement _movement = new(upwardSlope: 0.5f, downwardSlope: 0.5f);
    private Vector3 _targetPosition;
    private float _ySpeed;

    public E_PlayerPhase Phase { get; private set; } = READY_TO_RUN;
    public bool IsGrounded { get; private set; } = true;

    /// <summary>The player steers and the solver runs. In every other phase a routine places the hero.</summary>
    public bool IsDraggablePhase => Phase is RUNNING or FALLING || IsCarriedPhase;

    /// <summary>In the air, on a wall, a rail or a rope.</summary>
    public bool IsOffItsFeet =>
        IsJumping || Phase is JUMPPING or WALL_RIDING_R_ING or WALL_RIDING_L_ING or GRINDRAIL or ROPESWING;

    /// <summary>A routine owns height and depth, and the player only the side.</summary>
    private bool IsCarriedPhase =>
        Phase
            is DASHING
                or JUMPPING
                or JUMPPING_ILSUM
                or WALL_RIDING_R_EXIT
                or WALL_RIDING_L_EXIT
                or GRINDRAIL_EXIT
                or ROPESWING;

    private bool IsSinking => Phase is HAMMER_HIT_L or HAMMER_HIT_R || (Phase == FALLING && !IsGrounded);

    private float ForwardRate =>
        Phase switch
        {
            WALL_RIDING_R_ING or WALL_RIDING_L_ING => WallRideSpeedRate,
            IDLE_ENTER => IdleEntrySpeedRate,
            GRINDRAIL or DEAD => 0,
            _ => IsCarriedPhase ? 0 : 1,
        };

    public void SwitchPhase(E_PlayerPhase phase)
    {
        Phase = phase;
        if (IsDraggablePhase)
            _targetPosition = Transform.Position;
    }

    public void StartRun()
    {
        SwitchPhase(RUNNING);
        TurnSkin();
        Animate("Run", speed: 1);
        VisibleCanvas = true;
    }

    public void PhaseUpdate()
    {
        if (Phase == NONE || isDead)
            return;

        if (Phase is WALL_RIDING_L_EXIT or WALL_RIDING_R_EXIT)
            MoveX(Phase == WALL_RIDING_L_EXIT ? WallReturnSpeed : -WallReturnSpeed);
        if (Battle.IsRunningPhase)
            RunForward(TimeManager.deltaTime);
        UpdateLevelUI();
    }

    public void MoveX(float moveSpeedRate) => Move(Vector3.UnitX * moveSpeedRate);

    public void MoveZ(float moveSpeedRate) => Move(Vector3.UnitZ * moveSpeed * moveSpeedRate);

    public void ApplyMovement()
    {
        if (!IsDraggablePhase)
            return;

        var start = Transform.Position;
        if (IsCarriedPhase)
            _targetPosition = start with { X = _targetPosition.X };
        else if (Phase == FALLING)
            _targetPosition.Y += _ySpeed * TimeManager.deltaTime;

        bool isGrounded;
        bool isWallCollided;
        var position =
            Phase == FALLING
                ? _movement.MoveInAir(start, _targetPosition, BodySize, out isGrounded, out isWallCollided)
                : _movement.MoveOnGround(start, _targetPosition, BodySize, out isGrounded, out isWallCollided);
        _movement.CheckPushed(position, BodySize, out position);
        Transform.Position = _targetPosition = position;
        IsGrounded = isGrounded;

        // The drag goes on from the wall, rather than having to be wound back first.
        isResettingDragStartPos |= isWallCollided;
        if (Phase == RUNNING && !isGrounded)
            SwitchPhase(FALLING);
        else if (Phase == FALLING && isGrounded)
            Land();
    }

    /// <summary>Hands the hero back to the run at the end of a move, on its feet or falling at the given speed.</summary>
    public void ResumeFall(float ySpeed)
    {
        if (_movement.CheckGrounded(Transform.Position, BodySize, checkDistance: 0.5f))
        {
            SwitchPhase(RUNNING);
            ResetJump();
        }
        else
        {
            _ySpeed = ySpeed;
            SwitchPhase(FALLING);
        }
    }

    public void AddX(float amount)
    {
        Transform.AddX(amount);
        _targetPosition.X += amount;
        dragStartPosX_Player += amount;
        ResetDragStartPos();
    }

    public void SetZ(float zPosition)
    {
        Transform.SetZ(zPosition);
        _targetPosition.Z = zPosition;
    }

    /// <summary>Has no effect: the solver finds the track's edges by itself.</summary>
    public void StartFall() { }

    /// <inheritdoc cref="StartFall"/>
    public void EndFall() { }

    /// <summary>Has no effect: <see cref="ReviveAt"/> is what places the hero.</summary>
    public void ResetPhysicsAndPlace(Vector3 destPos) { }

    protected override void OnPhysicsStep() =>
        _ySpeed = Phase == FALLING ? _ySpeed + (_gravity * Clock.PhysicsStep) : 0;

    private void RunForward(float deltaTime)
    {
        _shadow?.SetActive(Transform.Position.Y < GroundLevel && !IsSinking);
        invincibleTimer.ElapsedTime(deltaTime);
        psvSkillTimer.ElapsedTime(deltaTime);
        sfxRestTimer.ElapsedTime(deltaTime);
        sfxRestTimer_Dia.ElapsedTime(deltaTime);

        var runSpeed =
            Battle.playerSpeedOverride != 0
                ? Battle.playerSpeedOverride
                : Settings.Player_RunSpeed * Battle.StartBoostSpeedFactor;
        moveSpeed = MathF.Min(runSpeed, moveSpeed + (runSpeed * Acceleration * deltaTime));
        MoveZ(ForwardRate);
    }

    private void Move(Vector3 velocity)
    {
        if (IsDraggablePhase)
            _targetPosition += velocity * TimeManager.deltaTime;
        else
            Transform.Position += velocity * TimeManager.deltaTime;
    }

    private void Land()
    {
        SwitchPhase(RUNNING);
        if (IsJumping)
            ResetJump();
    }
}
