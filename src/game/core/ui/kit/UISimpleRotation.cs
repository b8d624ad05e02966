namespace Varnwick.UI;

/// <summary>Spins its object in the plane of the screen.</summary>
public sealed class UISimpleRotation : Behaviour
{
    private float _rot;

    /// <summary>Degrees a second, anticlockwise.</summary>
    [Content]
    public float RotationSpeed { get; set; }

    protected override void OnUpdate()
    {
        _rot = Maths.Repeat(_rot + Clock.DeltaTime * RotationSpeed, 360);
        Transform.LocalEulerAngles = new Vector3(0, 0, _rot);
    }
}
