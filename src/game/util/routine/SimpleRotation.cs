/*
 * Adds speed times scaled frame time to its own copy of the local Euler angles and writes that
 * copy back at each update, so angles set elsewhere are overwritten while it turns.
 */
namespace Varnwick.Util;

/// <summary>Turns its object about the chosen axes, in degrees a second.</summary>
public sealed class SimpleRotation : Behaviour
{
    public bool EnableX;
    public bool EnableY;
    public bool EnableZ;
    public float SpeedX;
    public float SpeedY;
    public float SpeedZ;

    private bool _isTurning;
    private Vector3 _angles;

    protected override void OnFirstFrame()
    {
        _angles = Transform.LocalEulerAngles;
        // Decided once, so an object that starts still stays still whatever is set later.
        _isTurning = (EnableX || EnableY || EnableZ) && new Vector3(SpeedX, SpeedY, SpeedZ) != Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (!_isTurning)
            return;
        _angles += new Vector3(EnableX ? SpeedX : 0, EnableY ? SpeedY : 0, EnableZ ? SpeedZ : 0) * Clock.DeltaTime;
        Transform.LocalEulerAngles = _angles;
    }
}
