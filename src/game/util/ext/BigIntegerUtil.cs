using System.Globalization;

namespace Varnwick.Util;

/// <summary>Writes huge numbers as three digits and a unit: A is thousands, B millions, and AA follows Z.</summary>
public static class BigIntegerUtil
{
    public const char ALPHABET_START_CHAR = 'A';
    public const int ALPHABET_COUNT = 26;

    private const int DigitsPerUnit = 3;

    // Each letter multiplies the number's length by 26; a longer unit would take minutes and gigabytes to write out.
    private const int MaxUnitLetters = 4;

    /// <summary>1234 is "1.23A". Digits beyond the third are dropped, not rounded.</summary>
    public static string ToUnitString(this BigInteger value)
    {
        if (value.Sign < 0)
            return "-" + ToUnitString(-value);
        var digits = value.ToString(CultureInfo.InvariantCulture);
        var (unit, extraDigits) = Math.DivRem(digits.Length - 1, DigitsPerUnit);
        if (unit == 0)
            return digits;
        var shown = digits[..DigitsPerUnit];
        var leading = extraDigits + 1;
        return (leading < DigitsPerUnit ? shown.Insert(leading, ".") : shown) + UnitLetters(unit);
    }

    /// <summary>Reads what <see cref="ToUnitString"/> writes; anything else is 0, with a warning.</summary>
    public static BigInteger ParseFromUnitString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        var number = text.TrimEnd(Letters);
        var unit = text[number.Length..];
        var digits = number.Replace(".", "");
        if (
            number.Length == 0
            || digits.Length > DigitsPerUnit
            || !digits.All(char.IsAsciiDigit)
            || unit.Length > MaxUnitLetters
        )
            return Refuse("Is Not Unit String!", text);

        if (unit.Length > 0)
        {
            var fractionDigits = number.SkipWhile(c => c != '.').Count(char.IsAsciiDigit);
            digits += new string('0', UnitIndex(unit) * DigitsPerUnit - fractionDigits);
        }
        return digits.Length > 0
            ? BigInteger.Parse(digits, CultureInfo.InvariantCulture)
            : Refuse("Failed to Parse!", text);
    }

    private static char[] Letters { get; } =
    [.. Enumerable.Range(ALPHABET_START_CHAR, ALPHABET_COUNT).Select(code => (char)code)];

    private static string UnitLetters(int unit) =>
        unit == 0 ? "" : UnitLetters((unit - 1) / ALPHABET_COUNT) + Letters[(unit - 1) % ALPHABET_COUNT];

    private static int UnitIndex(string letters) =>
        letters.Aggregate(0, (unit, letter) => unit * ALPHABET_COUNT + letter - ALPHABET_START_CHAR + 1);

    private static BigInteger Refuse(string reason, string text)
    {
        Log.Warning($"[ParseFromDigitString] {reason}\n\nValue: {text}");
        return 0;
    }
}
