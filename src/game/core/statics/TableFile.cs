using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorral.Engine;

namespace Varnwick.Statics;

/// <summary>
/// The shape that a shipped table must have: a list that begins with its header, whose "id" or "key" every row then
/// holds. The decoder itself takes anything, and would leave the game with an empty table or rows that nothing finds.
/// </summary>
internal static class TableFile
{
    private const string IdColumn = "id";
    private const string KeyColumn = "key";

    /// <summary>The version that the versions file gives a table: a whole number, as it is part of a file's name.</summary>
    public static int Version(TextAsset versions, string name, JsonNode? version) =>
        version is JsonValue value
        && value.GetValueKind() == JsonValueKind.Number
        && decimal.TryParse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && decimal.IsInteger(number)
        && number is >= 0 and <= int.MaxValue
            ? (int)number
            : throw new ContentException(
                versions.File,
                LineOfKey(versions.Text, name),
                $"expected a whole number as the version of {name}, not {version?.ToJsonString() ?? "null"}"
            );

    /// <summary>The table that the versions file lists; one that is missing, or no file, is as broken as bad JSON.</summary>
    public static TextAsset Require(TextAsset versions, string name, int version, string path) =>
        Resources.Load<TextAsset>(path)
        ?? throw new ContentException(
            versions.File,
            LineOfKey(versions.Text, name),
            FormattableString.Invariant($"lists {name} {version}, but there is no file {path}.json")
        );

    /// <summary>
    /// Throws for a table that is not a header and rows of its shape, or is only a header where it may not be, or has a
    /// column that the field it fills cannot hold.
    /// </summary>
    /// <param name="rowType">The record of a row, if the game knows the table.</param>
    public static void Check(TextAsset table, bool mayBeEmpty, Type? rowType)
    {
        if (Json.Parse(table.Text) is not JsonArray rows || rows.Count == 0)
            throw new ContentException(table.File, 1, "expected a table: a header, then its rows");
        var lines = ElementLines(table.Text);
        if (rows[0] is not JsonObject header || !(header.ContainsKey(IdColumn) || header.ContainsKey(KeyColumn)))
            throw new ContentException(table.File, lines[0], "expected the header first, as { \"id\": \"int\" }");
        if (rows.Count == 1 && !mayBeEmpty)
            throw new ContentException(table.File, lines[0], "expected rows after the header: the game needs them");

        for (var index = 1; index < rows.Count; index++)
        {
            var problem =
                rows[index] is not JsonObject row ? "expected a row, as { \"id\": 1 }"
                : header.ContainsKey(IdColumn) && !IsId(row[IdColumn])
                    ? $"expected a whole number above 0 as the id, not {Written(row[IdColumn])}"
                : header.ContainsKey(KeyColumn) && row[KeyColumn].AsText().Length == 0
                    ? $"expected a key, not {Written(row[KeyColumn])}"
                : rowType is null ? null
                : MisreadColumn(row, rowType);
            if (problem is not null)
                throw new ContentException(
                    table.File,
                    lines[index],
                    FormattableString.Invariant($"row {index}: {problem}")
                );
        }
    }

    // The decoder reads what it cannot as 0 or false, so that the game would play a boss of no health.
    private static string? MisreadColumn(JsonObject row, Type rowType)
    {
        foreach (var field in rowType.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (row[field.Name] is not { } value)
                continue;
            if (Holds(field.FieldType, value) is { } wanted)
                return $"expected {wanted} as {field.Name}, not {Written(value)}";
            if (
                field.GetCustomAttribute<WithinAttribute>() is { } bounds
                && double.TryParse(value.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && !bounds.Allows(number)
            )
                return $"expected {bounds.Describe()} as {field.Name}, not {Written(value)}";
        }
        return null;
    }

    /// <summary>What the value should have been, if the field cannot take it.</summary>
    private static string? Holds(Type type, JsonNode value)
    {
        var text = value is JsonValue { } scalar ? scalar.AsText() : null;
        bool Reads<T>(NumberStyles style)
            where T : INumberBase<T> =>
            T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number);
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when type.IsEnum => Reads<int>(NumberStyles.Integer) || Enum.TryParse(type, text, out _)
                ? null
                : $"one of {string.Join(", ", Enum.GetNames(type))}",
            TypeCode.Int32 => Reads<int>(NumberStyles.Integer) ? null : "a whole number",
            TypeCode.Int64 => Reads<long>(NumberStyles.Integer) ? null : "a whole number",
            TypeCode.Single => Reads<float>(NumberStyles.Float) ? null : "a number",
            TypeCode.Boolean => bool.TryParse(text, out _) || Reads<long>(NumberStyles.Integer)
                ? null
                : "true or false",
            TypeCode.String => text is null ? "a text" : null,
            _ => null,
        };
    }

    private static bool IsId(JsonNode? id) =>
        id is JsonValue value
        && value.GetValueKind() == JsonValueKind.Number
        && int.TryParse(value.ToJsonString(), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number > 0;

    private static string Written(JsonNode? node) => node is null ? "nothing" : node.ToJsonString();

    // The line on which each element of the outer list begins, as JSON nodes keep no place of their own.
    private static int[] ElementLines(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var lines = new List<int>();
        while (reader.Read())
        {
            if (reader.CurrentDepth == 1 && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
                lines.Add(LineAt(bytes, (int)reader.TokenStartIndex));
        }
        return [.. lines];
    }

    private static int LineOfKey(string text, string key)
    {
        var at = text.IndexOf(JsonSerializer.Serialize(key), StringComparison.Ordinal);
        return at < 0 ? 1 : LineAt(Encoding.UTF8.GetBytes(text[..at]), at: -1);
    }

    private static int LineAt(byte[] bytes, int at)
    {
        var end = at < 0 ? bytes.Length : at;
        return 1 + bytes.AsSpan(0, end).Count((byte)'\n');
    }
}
