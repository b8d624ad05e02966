namespace Quorral.Engine.UI;

/// <summary>How finely sprites and glyphs have to be rasterised for where they are drawn.</summary>
public readonly record struct Density(float PixelsPerUnit, bool InWorld)
{
    /// <summary>In the world the size changes with the distance, so one fine picture is made and shrunk.</summary>
    public static Density World => new(1, InWorld: true);

    public static Density OfScreen => new(Canvas.ScreenScale, InWorld: false);

    /// <summary>Rounds a scale up to one of a few steps, so that a resized window does not leave a picture for every size.</summary>
    internal static float RoundUp(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2) / 2);
}
