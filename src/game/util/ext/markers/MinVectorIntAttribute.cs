namespace Varnwick.Util;

/// <summary>Tells editing tools the least value of each component of a whole-number vector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinVectorIntAttribute(int minX, int minY, int minZ = 0, int minW = 0) : Attribute
{
    public int minX { get; } = minX;
    public int minY { get; } = minY;
    public int minZ { get; } = minZ;
    public int minW { get; } = minW;
}
