namespace Quorral.Platform;

/// <summary>The edge of the screen at whose centre a banner or rectangle sits.</summary>
public enum AdEdge
{
    Top,
    Bottom,
}
