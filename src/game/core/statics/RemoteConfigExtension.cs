using System.Text.Json.Nodes;
using Varnwick.Core;

namespace Varnwick.Statics;

/// <summary>Reads the remote configuration. Values may change while the game runs, so read them at each use.</summary>
public static class RemoteConfigExtension
{
    /// <summary>The key's current text; "" when it has no row.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";

    /// <summary>The key's text as an integer; 0 when it is absent or no integer.</summary>
    public static int GetInt(string key) => key.GetRemoteConfigValue().IntValue(0);

    /// <summary>The key's text as a real number; 0 when it is absent or no number.</summary>
    public static float GetFloat(string key) => key.GetRemoteConfigValue().FloatValue(0);

    /// <summary>
    /// Overwrites the table's defaults with the service's values: first from its whole content, a JSON object, then
    /// by asking for each key. Rows are never added.
    /// </summary>
    public static void CopyRemoteValues(string? content, Func<string, string?> valueOf)
    {
        var changed = false;
        var refused = new HashSet<string>();
        foreach (var (key, node) in Json.Parse(content) as JsonObject ?? [])
            changed |= Overwrite(key, node.AsText(), refused);
        foreach (var key in DataBase.GetKeys<RemoteConfig>())
            changed |= Overwrite(key, valueOf(key), refused);
        if (changed)
            App.RaiseRemoteConfigChanged();
    }

    // A number that is no number, as "1,4" for 1.4, would be read as 0: the table's value is kept, and the key named.
    private static bool Overwrite(string key, string? value, HashSet<string> refused)
    {
        if (value is null || DataBase.Get<RemoteConfig>(key) is not { } row)
            return false;
        if (IsNumber(row.value) && !IsNumber(value))
        {
            if (refused.Add(key))
                Log.Error(
                    $"[RemoteConfig] {key} is \"{value}\", which is no number (write 1.5, not 1,5); it keeps {row.value}."
                );
            return false;
        }
        row.value = value;
        return true;
    }

    private static bool IsNumber(string text) => text.DoubleValue(double.NaN) is var number && !double.IsNaN(number);
}
