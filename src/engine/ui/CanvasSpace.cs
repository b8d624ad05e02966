namespace Quorral.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasSpace
{
    /// <summary>Over every camera. The world positions of its rectangles are screen pixels.</summary>
    Screen,

    /// <summary>Among the things a camera sees. It takes no taps.</summary>
    World,
}
