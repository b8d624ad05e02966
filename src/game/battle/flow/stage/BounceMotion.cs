/*
 * Works each frame's height out afresh from the rest position taken on the first frame, so the
 * bobbing doesn't drift, and a later move of the object by other code is overwritten.
 */
namespace Quorral;

/// <summary>Bobs its object up and down while it turns.</summary>
public sealed class BounceMotion : Behaviour
{
    public float bounceAmount;
    public float bounceSpeed;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    private Vector3 _restPosition;

    protected override void OnFirstFrame() => _restPosition = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        var lift = bounceAmount * (float)Math.Sin(Clock.PreciseTime * bounceSpeed);
        Transform.LocalPosition = _restPosition + (Vector3.UnitY * lift);
        Transform.Rotate(Vector3.UnitY * rotationSpeed * Clock.DeltaTime);
    }
}
