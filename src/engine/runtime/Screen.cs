namespace Quorral.Engine;

/// <summary>The game's picture, in pixels from the bottom left, without any bars beside it.</summary>
public static class Screen
{
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The area that nothing covers; in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The frames per second that the game asks its host for; 0 leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
