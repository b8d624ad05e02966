using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorral.Platform;

/// <summary>Where the local services keep their events: one line of JSON each. Safe on any thread.</summary>
public sealed class EventJournal(string folder)
{
    /// <summary>The size past which the journal is moved to its ".1" and begun again.</summary>
    public const long RotateAtBytes = 1 << 20;

    private static readonly JsonSerializerOptions LineFormat = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    // Failed rotations that came up while the log took no lines, such as for a crash report written by a listener.
    // The journal reports each failure only once, so they wait here for the next write that the log will hear.
    private readonly ConcurrentQueue<string> _unheard = new();

    public const string FileName = "analytics.jsonl";

    public string FilePath { get; } = Path.Combine(folder, FileName);

    public void Write(string service, string eventName, IReadOnlyList<EventParameter> parameters)
    {
        while (!Log.IsWriting && _unheard.TryDequeue(out var unheard))
            ReportRotationFailure(unheard);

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
                failure =>
                {
                    if (Log.IsWriting)
                        _unheard.Enqueue(failure);
                    else
                        ReportRotationFailure(failure);
                }
            );
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            // Only a warning: an error would come back here as a crash report.
            Log.Warning($"[EventJournal.Write] {eventName} was lost: {failure.Message}");
        }
    }

    // An error, so that the player hears of it; it comes back here only once.
    private static void ReportRotationFailure(string failure) => Log.Error($"[EventJournal.Write] {failure}");
}
