namespace Quorral.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    [Content, Within(0)]
    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        new(center, Transform.Rotation, Vector3.Abs(_size) * scale / 2, 0);
}
