/*
 * Keeps the latest input and a movement switch, and applies them to the hero's body on each
 * physics step. The setters only store values, so the last input goes on driving the hero until it
 * is overwritten or movement is switched off.
 */
namespace Quorral.ArcadeIdle;

/// <summary>Walks the hero's body about the town.</summary>
public sealed class PlayerMovementController : Behaviour
{
    private const float WalkingSpeed = 14;

    private Body rb = null!;
    private Vector3 _inputValues;
    private bool _isReadyToMove;

    public void UpdateInputData(float horizontal, float vertical) => _inputValues = new(horizontal, 0, vertical);

    public void SetMovementAvailable(bool isAvailable) => _isReadyToMove = isAvailable;

    public void MovePlayer() => rb.Velocity = _inputValues * WalkingSpeed;

    public void RotatePlayer()
    {
        if (_inputValues.X != 0 && _inputValues.Z != 0)
            Transform.Rotation = Rotations.LookAlong(_inputValues);
    }

    /// <summary>
    /// Clears the spin as well, or a bump could leave the hero turning while it must stand still.
    /// </summary>
    public void StopPlayer() => rb.Velocity = rb.AngularVelocity = Vector3.Zero;

    protected override void OnWake() => rb = Owner.Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (_isReadyToMove)
        {
            MovePlayer();
            RotatePlayer();
        }
        else
            StopPlayer();
    }
}
