using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorral.Engine.Storage;

/// <summary>Forgiving readers: quoted and bare values read alike, and whatever is missing reads as "", 0 or false.</summary>
public static class JsonNodeExtensions
{
    /// <summary>The member of that name; null when there is none or the node is no object.</summary>
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>The objects in an array; none when the node is no array.</summary>
    public static IEnumerable<JsonObject> Objects(this JsonNode? node) =>
        (node as JsonArray)?.OfType<JsonObject>() ?? [];

    public static string AsText(this JsonNode? node) =>
        node switch
        {
            JsonValue value when value.TryGetValue(out string? text) => text,
            JsonValue value when value.GetValueKind() != JsonValueKind.String => value.ToJsonString(),
            _ => "",
        };

    public static int AsInt(this JsonNode? node) => AsNumber<int>(node, NumberStyles.Integer);

    public static long AsLong(this JsonNode? node) => AsNumber<long>(node, NumberStyles.Integer);

    public static float AsFloat(this JsonNode? node) => AsNumber<float>(node, NumberStyles.Float);

    public static bool AsBool(this JsonNode? node) =>
        bool.TryParse(node.AsText(), out var flag) ? flag : node.AsLong() != 0;

    private static T AsNumber<T>(JsonNode? node, NumberStyles style)
        where T : struct, INumberBase<T> =>
        T.TryParse(node.AsText(), style, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
