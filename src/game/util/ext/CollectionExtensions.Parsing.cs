/*
 * Turns text into numbers, booleans and lists of them. The single-value methods pass through Whole
 * or Real, except BoolValue, and answer the fallback for null, malformed or out-of-range text
 * instead of throwing. The typed list methods split the text, drop pieces that are empty or
 * "null", and convert the rest with the matching single-value method. A piece that cannot be read
 * therefore stays in the list as 0 or false, while a dropped one moves the later pieces forward.
 */
using System.Globalization;

namespace Varnwick.Util;

public static partial class CollectionExtensions
{
    /// <summary>
    /// Spaces around the number and a leading sign are accepted, so " -12 " is -12. "1.5", "1,000"
    /// and "2147483648", one above the largest int, give the fallback.
    /// </summary>
    public static int IntValue(this string? text, int fallback = 0) => Whole(text, fallback);

    public static long LongValue(this string? text, long fallback = 0) => Whole(text, fallback);

    public static sbyte SbyteValue(this string? text, sbyte fallback = 0) => Whole(text, fallback);

    public static short ShortValue(this string? text, short fallback = 0) => Whole(text, fallback);

    /// <summary>
    /// Out of range means the fallback, not a wrapped or clamped value: "256" and "-1" both give
    /// it.
    /// </summary>
    public static byte ByteValue(this string? text, byte fallback = 0) => Whole(text, fallback);

    public static ushort UshortValue(this string? text, ushort fallback = 0) => Whole(text, fallback);

    public static uint UintValue(this string? text, uint fallback = 0) => Whole(text, fallback);

    public static ulong UlongValue(this string? text, ulong fallback = 0) => Whole(text, fallback);

    /// <summary>
    /// Exponents are read, so "1e3" is 1000. "1e39" is too large for a float and gives the
    /// fallback, though DoubleValue reads it. "1,5" gives the fallback, as the decimal sign is a
    /// point.
    /// </summary>
    public static float FloatValue(this string? text, float fallback = 0) => Real(text, fallback);

    public static double DoubleValue(this string? text, double fallback = 0) => Real(text, fallback);

    /// <summary>
    /// Accepts "true" and "false" in any case; "1" and "0" are not booleans and give the fallback.
    /// </summary>
    public static bool BoolValue(this string? text, bool fallback = false) =>
        bool.TryParse(text, out var value) ? value : fallback;

    /// <summary>Converts each piece between separators, skipping the empty ones.</summary>
    public static List<T> ToList<T>(this string? text, Func<string, T> convert, char separator) =>
        [.. text.ToStringList(separator).Where(piece => !piece.IsNullOrEmpty()).Select(convert)];

    /// <summary>Every piece between separators, the empty ones too.</summary>
    public static List<string> ToStringList(this string? text, char separator) =>
        separator == '\0' || text.IsNullOrEmpty() ? [] : [.. text.Split(separator)];

    /// <summary>
    /// Numbers are not read as booleans, so "1,true" split at the comma is false, true.
    /// </summary>
    public static List<bool> ToBoolList(this string? text, char separator) =>
        text.ToList(piece => piece.BoolValue(), separator);

    public static List<float> ToFloatList(this string? text, char separator) =>
        text.ToList(piece => piece.FloatValue(), separator);

    public static List<double> ToDoubleList(this string? text, char separator) =>
        text.ToList(piece => piece.DoubleValue(), separator);

    /// <summary>
    /// "1,,x,3" split at the comma is 1, 0, 3: the empty piece is gone and "x" has become 0.
    /// Positions in the text and in the list can thus differ.
    /// </summary>
    public static List<int> ToIntList(this string? text, char separator) =>
        text.ToList(piece => piece.IntValue(), separator);

    public static List<long> ToLongList(this string? text, char separator) =>
        text.ToList(piece => piece.LongValue(), separator);

    public static List<sbyte> ToSbyteList(this string? text, char separator) =>
        text.ToList(piece => piece.SbyteValue(), separator);

    public static List<short> ToShortList(this string? text, char separator) =>
        text.ToList(piece => piece.ShortValue(), separator);

    public static List<byte> ToByteList(this string? text, char separator) =>
        text.ToList(piece => piece.ByteValue(), separator);

    public static List<ushort> ToUshortList(this string? text, char separator) =>
        text.ToList(piece => piece.UshortValue(), separator);

    public static List<uint> ToUintList(this string? text, char separator) =>
        text.ToList(piece => piece.UintValue(), separator);

    public static List<ulong> ToUlongList(this string? text, char separator) =>
        text.ToList(piece => piece.UlongValue(), separator);

    // Texts come from files, which read the same whatever the system's culture.
    private static T Whole<T>(string? text, T fallback)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    // The runtime reads an overflow as infinity and accepts "NaN"; neither is a usable setting.
    private static T Real<T>(string? text, T fallback)
        where T : struct, IFloatingPointIeee754<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : fallback;
}
