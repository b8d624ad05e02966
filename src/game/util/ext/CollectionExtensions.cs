using System.Diagnostics.CodeAnalysis;

namespace Varnwick.Util;

/// <summary>Conveniences for texts, lists and dictionaries that answer a neutral value instead of failing.</summary>
public static partial class CollectionExtensions
{
    /// <summary>Also true for the text "null", which is how an empty cell arrives from the tables.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => text is null or "" or "null";

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count < 1;

    public static bool IsWithinRange<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count;

    public static bool IsOutOfRange<T>([NotNullWhen(false)] this IReadOnlyList<T>? list, int index) =>
        !list.IsWithinRange(index);

    public static bool TryGetValue<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (list.IsOutOfRange(index))
            return false;
        value = list[index];
        return true;
    }

    /// <summary>The value under the key, added as a new one when there is none.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static TValue? GetOrNew<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, TKey key)
        where TValue : notnull, new()
    {
        if (dictionary is null)
            return default;
        if (!dictionary.TryGetValue(key, out var value))
            dictionary[key] = value = new TValue();
        return value;
    }

    /// <summary>The array under the key, added with the given length when there is none.</summary>
    public static TValue[] GetOrNewArray<TKey, TValue>(
        this IDictionary<TKey, TValue[]> dictionary,
        TKey key,
        int length
    )
    {
        if (!dictionary.TryGetValue(key, out var array))
            dictionary[key] = array = new TValue[length];
        return array;
    }
}
