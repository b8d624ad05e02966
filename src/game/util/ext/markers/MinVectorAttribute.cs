namespace Varnwick.Util;

/// <summary>Tells editing tools the least value of each component of a vector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinVectorAttribute(float minX, float minY, float minZ = 0, float minW = 0) : Attribute
{
    public float minX { get; } = minX;
    public float minY { get; } = minY;
    public float minZ { get; } = minZ;
    public float minW { get; } = minW;
}
