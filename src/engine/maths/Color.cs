/*
 * Holds a colour as four floats, reads it from content and packs it into bytes. The operators go
 * through Vector4, treat alpha like the other channels and do not clamp, so results may leave 0 to
 * 1 until ToRgba32 limits them. Read handles lists itself and hands text to TryParse first, then
 * to the palette.
 */
using System.Globalization;

namespace Quorral.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => FromVector(new Vector4(r, g, b, a) / 255);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;

        // "#FF8000" becomes 0xFF8000FF, so both lengths unpack alike, with red highest and an
        // opaque alpha.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>Content gives the hexadecimal form, a palette name, <c>[colour, alpha]</c> or the channels.</summary>
    public static Color Read(ContentNode node)
    {
        if (node.IsList)
        {
            // The colour in a pair is read recursively, so it may itself be a name or a list;
            // whatever alpha it had is replaced.
            return node.Items switch
            {
                [var color, var alpha] => Read(color).WithAlpha(alpha.AsFloat()),
                [_, _, _] => FromVector(new Vector4(node.AsVector3(), 1)),
                _ => FromVector(node.AsVector4()),
            };
        }
        return TryParse(node.Text, out var parsed) || Palette.TryFind(node.Text, out parsed)
            ? parsed
            : throw node.Expected("a colour: \"#RRGGBB\" or \"#RRGGBBAA\" in quotes, or a name from the palette");
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes with red lowest, as vertex buffers and pixels hold them.</summary>
    public uint ToRgba32()
    {
        // Clamping stops a channel from spilling into its neighbour's bits, and the added half
        // makes the casts round: 0.5 gives 128, while 1 gives 255.5, which is cut to 255.
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
