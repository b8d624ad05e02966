/*
 * Holds a least and a greatest value per component, as pairs in the order X, Y, Z, W; the class
 * only stores them, without checking that a minimum lies below its maximum.
 */
namespace Varnwick.Util;

/// <summary>Tells editing tools the range of each component of a vector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeVectorAttribute(
    float minX,
    float maxX,
    float minY,
    float maxY,
    float minZ = 0,
    float maxZ = 0,
    float minW = 0,
    float maxW = 0
) : Attribute
{
    public float minX { get; } = minX;
    public float maxX { get; } = maxX;
    public float minY { get; } = minY;
    public float maxY { get; } = maxY;
    public float minZ { get; } = minZ;
    public float maxZ { get; } = maxZ;
    public float minW { get; } = minW;
    public float maxW { get; } = maxW;
}
