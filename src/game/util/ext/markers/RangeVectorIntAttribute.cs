namespace Varnwick.Util;

/// <summary>Tells editing tools the range of each component of a whole-number vector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeVectorIntAttribute(int minX, int maxX, int minY, int maxY, int minZ = 0, int maxZ = 0)
    : Attribute
{
    public int minX { get; } = minX;
    public int maxX { get; } = maxX;
    public int minY { get; } = minY;
    public int maxY { get; } = maxY;
    public int minZ { get; } = minZ;
    public int maxZ { get; } = maxZ;
}
