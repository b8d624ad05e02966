/*
 * Tests text for emptiness, reads hex colours, and writes values in the invariant culture, so the
 * output doesn't vary with the device's language.
 */
using System.Globalization;

namespace Quorral;

public static partial class tovrikExtension
{
    /// <summary>
    /// Blank text and the word "null" in any case count too, so " NULL " gives true.
    /// </summary>
    public static bool IsNullStr(this string? text) => text?.Trim().ToLowerInvariant() is null or "" or "null";

    /// <summary>Reads "RRGGBB".</summary>
    public static Color ParseColor_Hex(this string text, float alpha = 1)
    {
        // Each byte cast keeps the low eight bits after the shift: "FF8000" gives 255, 128 and 0.
        // A leading # throws.
        var rgb = Convert.ToUInt32(text, 16);
        return new Color((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);
    }

    public static string SetFormat(this object value, TextFormatType type)
    {
        var culture = CultureInfo.InvariantCulture;
        // A number held as a string would ignore the pattern; as a float, "12345" comes out as
        // 12,345.
        if (type == TextFormatType.Number)
            value = Convert.ToSingle(value, culture);

        var format = type switch
        {
            TextFormatType.Percent => "{0}%",
            TextFormatType.Percent_F1 => "{0:F1}%",
            TextFormatType.AtkSpd => "{0:F2}/s",
            TextFormatType.Number => "{0:#,###0}",
            TextFormatType.Number_F1 => "{0:F1}",
            TextFormatType.Number_F2 => "{0:F2}",
            _ => "{0}",
        };
        return string.Format(culture, format, value);
    }
}
