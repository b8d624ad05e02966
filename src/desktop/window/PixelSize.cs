/*
 * Holds a width and height, and parses them from text with a range check that the constructor
 * itself does not make.
 */
using System.Globalization;

namespace Quorral.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 16;
    private const int Largest = 8192;

    /// <summary>Reads "540x960".</summary>
    public static PixelSize Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new PixelSize(w, h)
            : throw new LaunchException($"'{text}' is no size: expected WxH, each from {Smallest} to {Largest}");

    /// <summary>
    /// Null stands for text that is no whole number or is out of range: 16 and 8192 pass, 15 and
    /// 8193 do not.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
