using System.Text.Json.Nodes;

namespace Quorral.Platform;

/// <summary>Remote configuration from an optional file in the data folder: one object of key to value.</summary>
public sealed class LocalRemoteConfig(string folder, CallbackQueue callbacks) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    public string Content => Values.ToJsonString();

    private JsonObject Values => field ??= Read(Path.Combine(folder, FileName));

    public string? Value(string key) => Values[key]?.AsText();

    public void Subscribe(Action onUpdated) => callbacks.Post(onUpdated);

    // The file is written by hand, so a faulty one stays where its author will look for it.
    private static JsonObject Read(string path)
    {
        try
        {
            if (SafeFile.ReadText(path) is not { } text)
                return [];
            if (Json.Parse(text) is JsonObject values && values.All(member => member.Value is JsonValue))
                return values;
            Log.Error($"[RemoteConfig] {path} is ignored: expected one JSON object of keys to texts or numbers.");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error($"[RemoteConfig] {path} is ignored: {failure.Message}");
        }
        return [];
    }
}
