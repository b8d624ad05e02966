namespace Quorral.Engine.Rendering;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: including anything in it gives exactly that.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The radius of the sphere through the corners.</summary>
    public float Radius => Size.Length() / 2;

    public static Bounds Around(Vector3 center, float reach) =>
        new(center - new Vector3(reach), center + new Vector3(reach));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after <paramref name="matrix"/> has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        var reach =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
