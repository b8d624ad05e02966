namespace Quorral.Desktop;

/// <summary>The part of a window that shows the game, in pixels from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Width over height of the picture the game is laid out for.</summary>
    public const float Aspect = 9f / 16;

    /// <summary>The tallest picture the interface still fits in.</summary>
    private const float NarrowestAspect = 9f / 21;

    /// <summary>As much of a window as the game can fill; the rest becomes bars.</summary>
    public static Viewport Within(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(width / NarrowestAspect)));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
