using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorral.Engine.Storage;

/// <summary>
/// Reads a plain record's public fields from JSON one at a time, so that a member of the wrong kind costs only
/// itself: it is reported to the mender with its place in the record, and goes on as <see cref="StoredValue"/> mends
/// it, or else as a fresh record has it. Absent members keep their defaults, and unknown ones are left out.
/// </summary>
public static class StoredRecord
{
    // Some writers put these bare, and JSON has no words for them.
    private static readonly string[] NonFiniteWords = ["-Infinity", "Infinity", "NaN"];

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsOf = new();
    private static readonly ConcurrentDictionary<FieldInfo, bool> TakesNull = new();

    /// <summary>The record, or null when the text is not one JSON object.</summary>
    public static T? Read<T>(string? text, ValueMender mender)
        where T : class, new() => Parse(text) is { } members ? (T)Fill(new T(), members, "", mender) : null;

    /// <summary>
    /// The text's object, or null when it is none. A bare NaN or infinity is read as the word it is, so that it is
    /// mended as a member of the wrong kind rather than making the whole file unreadable.
    /// </summary>
    public static JsonObject? Parse(string? text) =>
        Json.Parse(text) as JsonObject
        ?? (QuoteNonFiniteWords(text) is { } quoted ? Json.Parse(quoted) as JsonObject : null);

    private static object Fill(object record, JsonObject members, string place, ValueMender mender)
    {
        foreach (var field in FieldsOf.GetOrAdd(record.GetType(), PublicFields))
        {
            if (!members.TryGetPropertyValue(field.Name, out var node))
                continue;
            if (node is null && TakesNull.GetOrAdd(field, AllowsNull))
                field.SetValue(record, null);
            else
                field.SetValue(
                    record,
                    Value(node, field.FieldType, field.GetValue(record), place + field.Name, mender)
                );
        }
        return record;
    }

    private static object? Value(JsonNode? node, Type type, object? fresh, string field, ValueMender mender)
    {
        if (type == typeof(int))
            return (int)Whole(node, (int)fresh!, int.MinValue, int.MaxValue, field, mender);
        if (type == typeof(long))
            return Whole(node, (long)fresh!, long.MinValue, long.MaxValue, field, mender);
        if (type == typeof(bool))
            return node?.GetValueKind() is JsonValueKind.True or JsonValueKind.False
                ? node.GetValue<bool>()
                : Mend(node, fresh, field, mender);
        if (type == typeof(string))
            return node?.GetValueKind() is JsonValueKind.String
                ? node.GetValue<string>()
                : Mend(node, fresh, field, mender);
        if (ElementOf(type) is { } element)
            return node is JsonArray items
                ? Items(items, type, element, field, mender)
                : Mend(node, fresh, field, mender);
        if (IsRecord(type))
            return node is JsonObject members
                ? Fill(Activator.CreateInstance(type)!, members, field + ".", mender)
                : Mend(node, fresh, field, mender);
        throw new NotSupportedException($"A stored record cannot hold a {type.Name}, as {field} does.");
    }

    private static long Whole(JsonNode? node, long fresh, long least, long most, string field, ValueMender mender)
    {
        var (value, isSound) = StoredValue.Whole(node, fresh, least, most);
        return isSound ? value : (long)Mend(node, value, field, mender)!;
    }

    // A list keeps its length: an element of the wrong kind goes on as a fresh one, but a record that is not even an
    // object is left out, as no part of it can be read.
    private static object Items(JsonArray items, Type type, Type element, string field, ValueMender mender)
    {
        var kept = new List<object?>(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var place = FormattableString.Invariant($"{field}[{i}]");
            if (IsRecord(element) && items[i] is not JsonObject)
                mender.Replace(place, StoredValue.Shown(items[i]), "nothing in its place");
            else
                kept.Add(Value(items[i], element, Fresh(element), place, mender));
        }
        if (type.IsArray)
        {
            var array = Array.CreateInstance(element, kept.Count);
            for (var i = 0; i < kept.Count; i++)
                array.SetValue(kept[i], i);
            return array;
        }
        var list = (System.Collections.IList)Activator.CreateInstance(type)!;
        foreach (var item in kept)
            list.Add(item);
        return list;
    }

    private static object? Mend(JsonNode? node, object? sound, string field, ValueMender mender)
    {
        mender.Replace(field, StoredValue.Shown(node), StoredValue.Shown(sound));
        return sound;
    }

    private static object? Fresh(Type type) =>
        type == typeof(string) ? ""
        : type.IsValueType ? Activator.CreateInstance(type)
        : IsRecord(type) ? Activator.CreateInstance(type)
        : null;

    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    private static bool IsRecord(Type type) =>
        type.IsClass
        && type != typeof(string)
        && ElementOf(type) is null
        && type.GetConstructor(Type.EmptyTypes) is not null;

    private static FieldInfo[] PublicFields(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly)];

    private static bool AllowsNull(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).WriteState == NullabilityState.Nullable;

    private static string? QuoteNonFiniteWords(string? text)
    {
        if (text is null || !NonFiniteWords.Any(word => text.Contains(word, StringComparison.Ordinal)))
            return null;
        var quoted = new StringBuilder(text.Length + 16);
        var isInText = false;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (isInText)
            {
                quoted.Append(letter);
                if (letter == '\\' && i + 1 < text.Length)
                    quoted.Append(text[++i]);
                else if (letter == '"')
                    isInText = false;
            }
            else if (
                NonFiniteWords.FirstOrDefault(word => string.CompareOrdinal(text, i, word, 0, word.Length) == 0) is
                { } word
            )
            {
                quoted.Append('"').Append(word).Append('"');
                i += word.Length - 1;
            }
            else
            {
                isInText = letter == '"';
                quoted.Append(letter);
            }
        }
        return quoted.ToString();
    }
}
