using System.Globalization;
using Varnwick.Core;

namespace Varnwick.Statics;

/// <summary>Turns locale keys into texts in the current language.</summary>
public static class ExtensionMethod
{
    /// <summary>The key's text; the key itself when it has no row. An untranslated cell falls back to English.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (DataBase.Get<Locale>(key) is not { } row)
        {
            Log.Info($"<color=#FF0000>Not Found : {key}</color>");
            return key;
        }
        var text = row.Cell(App.Language) ?? key;
        return (text.Length > 0 ? text : row.en).Replace("\\n", "\n");
    }

    /// <summary>
    /// The key's text with its placeholders filled. One that does not fit them is logged and shown unfilled. Numbers are
    /// written as everywhere else in the game, with a point, whatever the system's culture.
    /// </summary>
    public static string Locale(this string? key, params object?[] args)
    {
        var text = key.Locale();
        try
        {
            return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException failure)
        {
            Log.Error($"[ExtensionMethod.Locale] The {App.Language} text of {key} is malformed: {failure.Message}");
            return text;
        }
    }
}
