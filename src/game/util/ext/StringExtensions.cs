using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Varnwick.Util;

/// <summary>Hashes, encodings, dates and small rewrites of texts.</summary>
public static partial class StringExtensions
{
    public const string DefaultFormatForDateTime = "yyyy/MM/dd HH:mm:ss";

    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    public static string Md5Sum(this string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string ToSha256(this string text) =>
        Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Base64 of the text's UTF-16 bytes, the form that save files use.</summary>
    public static string EncodeToBase64(this string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    public static string DecodeFromBase64(this string text) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(text));

    /// <summary>Escapes everything outside printable ASCII as a backslash, "u" and four hexadecimal digits.</summary>
    public static string UTF8(this string text) =>
        string.Concat(text.Select(c => c is >= ' ' and <= '~' ? c.ToString() : $"\\u{(int)c:x4}"));

    /// <summary>The text after a round trip through the default encoding, which replaces broken characters.</summary>
    public static string Unicode(this string text) => Encoding.Default.GetString(Encoding.Default.GetBytes(text));

    /// <summary>Turns "shop_item" into "ShopItem".</summary>
    public static string ConvertClassString(this string text) =>
        string.Concat(
            text.Split('_', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..])
        );

    public static string Short(this string text, int length) => text.Length > length ? text[..length] + "..." : text;

    public static string Join(this IReadOnlyList<string>? texts, string delimiter) =>
        string.Join(delimiter, texts ?? []);

    /// <summary>Offers each character, last first, to the callback, which answers its replacement or null to drop it.</summary>
    public static string ReplaceChar(this string text, Func<char, char?>? callback)
    {
        if (callback is null)
            return text;
        var result = new StringBuilder(text);
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (callback(text[i]) is { } replacement)
                result[i] = replacement;
            else
                result.Remove(i, 1);
        }
        return result.ToString();
    }

    /// <summary>The date written exactly in the format, or the minimum date.</summary>
    public static DateTime ToDateTime(
        this string? text,
        string format = DefaultFormatForDateTime,
        IFormatProvider? provider = null,
        DateTimeStyles style = DateTimeStyles.None
    ) => DateTime.TryParseExact(text, format, provider ?? English, style, out var date) ? date : DateTime.MinValue;

    public static string DateTimeToString(this DateTime dateTime) =>
        dateTime.ToString(DefaultFormatForDateTime, English);

    /// <summary>The object's own text, then one line for each public field.</summary>
    public static string Obj2String(this object source) =>
        $"{source}\n"
        + string.Concat(source.GetType().GetFields().Select(field => $"{field.Name}:{field.GetValue(source)}\n"));
}
