/*
 * Copies public fields between objects and JSON by reflection, with the field name as the member
 * name. EncodeToJsonClass builds a new object and skips values it has no node for; DecodeTo walks
 * the target's instance fields and asks DecodeMember to convert each member to the field's type.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Varnwick.Util;

// Public fields to and from JSON objects, by name.
public static partial class StringExtensions
{
    /// <summary>The object's bool, int, enumeration, real and non-empty text fields; other types are left out.</summary>
    public static JsonObject EncodeToJsonClass(this object source)
    {
        var members = new JsonObject();
        foreach (var field in source.GetType().GetFields())
        {
            // The type code guard is needed because a boxed enumeration can be unboxed to int only
            // if int is its underlying type; others would throw. Null fields match no typed case
            // and are skipped.
            JsonNode? node = field.GetValue(source) switch
            {
                bool flag => flag,
                int number => number,
                Enum value when value.GetTypeCode() == TypeCode.Int32 => (int)(object)value,
                float number => number,
                double number => number,
                string text when !text.IsNullOrEmpty() => text,
                _ => (JsonNode?)null,
            };
            if (node is not null)
                members[field.Name] = node;
        }
        return members;
    }

    /// <summary>Overwrites every bool, int, enumeration, long, float and text field; an absent member clears it.</summary>
    public static bool DecodeTo<T>(this JsonObject? node, ref T target)
        where T : notnull
    {
        if (node is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }
        // SetValue on a struct changes the box, not the variable, so one box takes all the writes
        // and is copied back at the end. A class instance is changed in place.
        object boxed = target;
        foreach (var field in boxed.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A null from DecodeMember leaves the field as it was.
            if (DecodeMember(node[field.Name], field.FieldType) is { } value)
                field.SetValue(boxed, value);
        }
        target = (T)boxed;
        return true;
    }

    /// <summary>
    /// An enumeration reports the type code of its underlying type, so it must be caught before the
    /// plain Int32 case. Its text is tried first, as a name or a number, then its integer value.
    /// </summary>
    private static object? DecodeMember(JsonNode? member, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, member.AsText(), out var named)
                ? named
                : Enum.ToObject(type, member.AsInt()),
            _ when type.IsEnum => null,
            TypeCode.Boolean => member.AsBool(),
            TypeCode.Int32 => member.AsInt(),
            TypeCode.Int64 => member.AsLong(),
            TypeCode.Single => member.AsFloat(),
            TypeCode.String => member.AsText(),
            _ => null,
        };
}
