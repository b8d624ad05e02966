namespace Quorral;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RotateOverTime : Behaviour
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotationDirection;

    protected override void OnUpdate() => Transform.Rotate(rotationDirection * Clock.DeltaTime);
}
