namespace Quorral.Engine.Models;

/// <summary>Where a part, or one copy of it, ends up in the model.</summary>
/// <param name="ToModel">From the part's own space to the model's.</param>
/// <param name="IsMirrored">Whether left and right bones have changed places.</param>
internal readonly record struct Placement(Matrix4x4 ToModel, bool IsMirrored)
{
    public static Placement Origin { get; } = new(Matrix4x4.Identity, false);

    public static Matrix4x4 Matrix(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public Placement Within(Placement outer) => new(ToModel * outer.ToModel, IsMirrored != outer.IsMirrored);
}
