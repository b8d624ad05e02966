namespace Quorral.Engine.Physics;

/// <summary>A sphere that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    [Content, Within(0)]
    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        new(center, Quaternion.Identity, Vector3.Zero, _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
