namespace Quorral.Engine.UI;

/// <summary>Where something lies in a larger rectangle.</summary>
public enum Alignment
{
    Center,
    Left,
    Right,
    Top,
    TopLeft,
    TopRight,
    Bottom,
    BottomLeft,
    BottomRight,
}
