using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorral.Platform;

/// <summary>Where the local services keep their events: one line of JSON each. Safe on any thread.</summary>
public sealed class EventJournal(string folder)
{
    private const long RotateAtBytes = 1 << 20;

    private static readonly JsonSerializerOptions LineFormat = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    public string FilePath { get; } = Path.Combine(folder, "analytics.jsonl");

    public void Write(string service, string eventName, IReadOnlyList<EventParameter> parameters)
    {
        var values = new OrderedDictionary<string, object>();
        foreach (var (name, value) in parameters)
            values[name] = value;

        try
        {
            var line = new
            {
                service,
                @event = eventName,
                parameters = values,
            };
            SafeFile.AppendLine(
                FilePath,
                JsonSerializer.Serialize(line, LineFormat),
                RotateAtBytes,
                // An error, so that the player hears of it; it comes back here only once.
                failure => Log.Error($"[EventJournal.Write] {failure}")
            );
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            // Only a warning: an error would come back here as a crash report.
            Log.Warning($"[EventJournal.Write] {eventName} was lost: {failure.Message}");
        }
    }
}
