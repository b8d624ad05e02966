using System.Text;
using System.Text.Json.Nodes;

namespace Quorral.Journeys;

/// <summary>What a launch on the folder would find, read from the files themselves, as a kill would leave them.</summary>
internal static class SavedStores
{
    public const string PreferencesFile = "preferences.json";

    /// <summary>The saved record's stage and coins.</summary>
    public static (int Stage, int Coins) Record(string folder)
    {
        var record = Json(Decoded(File.ReadAllText(Path.Combine(folder, Encoded("UserData")))));
        return ((int)record["stage"]!, (int)record["coin"]!);
    }

    public static int Preference(string folder, string key, int absent) =>
        Json(File.ReadAllText(Path.Combine(folder, PreferencesFile)))[key] is { } value ? (int)value : absent;

    private static JsonObject Json(string text) => (JsonObject)JsonNode.Parse(text)!;

    private static string Encoded(string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    private static string Decoded(string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));
}
