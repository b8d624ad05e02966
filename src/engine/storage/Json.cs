using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorral.Engine.Storage;

/// <summary>Reads and writes JSON as node trees and as plain records. Bad text gives null, never an exception.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact)
    {
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
    };

    /// <summary>The text's node tree, or null when it is not JSON. Of two members with one name the later counts.</summary>
    public static JsonNode? Parse(string? text) => Attempt(text, static json => Build(JsonElement.Parse(json)));

    /// <summary>A tree in the text form of the small save documents: <c>{"a":"1", "b":[ "2", "3" ]}</c>.</summary>
    public static string Write(JsonNode? node) =>
        node switch
        {
            null => "null",
            JsonObject members => $"{{{string.Join(", ", members.Select(m => $"{Quote(m.Key)}:{Write(m.Value)}"))}}}",
            JsonArray elements => $"[ {string.Join(", ", elements.Select(Write))} ]",
            _ when node.GetValueKind() is JsonValueKind.True or JsonValueKind.False => node.AsText(),
            _ => Quote(node.AsText()),
        };

    /// <summary>A record's public fields, by name and in declaration order.</summary>
    public static string WriteRecord<T>(T record, bool pretty = false) =>
        JsonSerializer.Serialize(record, pretty ? Pretty : Compact);

    /// <summary>A record from its text, or null when that has another shape. Absent members keep their defaults.</summary>
    public static T? ReadRecord<T>(string? text)
        where T : class => Attempt(text, static json => JsonSerializer.Deserialize<T>(json, Compact));

    private static T? Attempt<T>(string? text, Func<string, T?> read)
        where T : class
    {
        try
        {
            // The round trip through UTF-8 replaces the lone surrogates that a file cut short can end in.
            return string.IsNullOrWhiteSpace(text) ? null : read(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // The library's own trees are lazy, and would throw at a duplicate name or a bad escape long after parsing.
    private static JsonNode? Build(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject())
                    members[member.Name] = Build(member.Value);
                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(Build)]);
            case JsonValueKind.String:
                return JsonValue.Create(element.GetString());
            default:
                return JsonValue.Create(element);
        }
    }

    private static string Quote(string text) => JsonSerializer.Serialize(text, Compact);

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not System.Reflection.FieldInfo)
                type.Properties.RemoveAt(i);
        }
    }
}
