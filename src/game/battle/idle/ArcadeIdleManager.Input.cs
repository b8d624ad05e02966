namespace Quorral.ArcadeIdle;

// The pointer starts and stops the walk; the joystick says where to.
public sealed partial class ArcadeIdleManager
{
    [Content]
    private PlayerMovementController _movementController = null!;

    private bool _isAvailiableForTouch;

    [Content]
    public Joystick JoyStick { get; private set; } = null!;

    /// <summary>The pointer is held. Pads take and give gold only while it is not.</summary>
    public bool IsTouching { get; private set; }

    public void OnClick()
    {
        if (!_isAvailiableForTouch)
            return;

        IsTouching = true;
        Player.Animate("Arcade_Run");
    }

    public void OnDrag()
    {
        if (!IsTouching)
            return;

        _movementController.SetMovementAvailable(true);
        _movementController.UpdateInputData(JoyStick.Horizontal, JoyStick.Vertical);
    }

    public void OnClickUp()
    {
        IsTouching = false;
        _movementController.SetMovementAvailable(false);
        Player.Animate("Arcade_Idle");
    }
}
