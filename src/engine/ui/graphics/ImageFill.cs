namespace Quorral.Engine.UI;

/// <summary>The way a partly filled image grows.</summary>
public enum ImageFill
{
    None,
    Right,
    Left,
    Up,
    Down,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
