namespace Quorral.Engine;

/// <summary>A place on a spline, turned to look along it.</summary>
public readonly record struct SplineSample(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
}
