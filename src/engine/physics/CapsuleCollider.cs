/*
 * Measures a capsule as a spine without thickness, rounded by a radius, and counts every change of
 * its dimensions through Reshape.
 */
namespace Quorral.Engine.Physics;

/// <summary>A capsule, upright unless it is tilted.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2;
    private Quaternion _tilt = Quaternion.Identity;

    [Content, Within(0)]
    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    /// <summary>From tip to tip, caps included.</summary>
    [Content, Within(0)]
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    [Content]
    public Quaternion Tilt
    {
        get => _tilt;
        set => Reshape(ref _tilt, value);
    }

    private protected override Volume Measure(Vector3 center, Vector3 scale)
    {
        // One radius must serve all round, so the larger sideways scale wins.
        var radius = _radius * MathF.Max(scale.X, scale.Z);
        // By default 2 / 2 - 0.5 = 0.5; a height below two radii gives 0, a sphere.
        var halfSpine = MathF.Max(0, _height * scale.Y / 2 - radius);
        return new Volume(center, Transform.Rotation * _tilt, new Vector3(0, halfSpine, 0), radius);
    }
}
