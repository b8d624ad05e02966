/*
 * Lets a plain list serve as a queue, a stack or a set. Enqueue and Push both append, while
 * Dequeue and Pop differ only in the end from which Take removes. AddUnique, AddRangeUnique and
 * SubtractRange change the list and return it for chaining; GetUnique, Clone and the array methods
 * build a new collection.
 */
namespace Quorral;

public static partial class tovrikExtension
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    public static void Push<T>(this List<T> list, T item) => list.Add(item);

    /// <summary>
    /// Taking the front shifts the other items down, so the cost grows with the length. An empty
    /// list throws.
    /// </summary>
    public static T Dequeue<T>(this List<T> list) => Take(list, 0);

    public static T Pop<T>(this List<T> list) => Take(list, list.Count - 1);

    public static T First<T>(this List<T> list) => list[0];

    public static T Last<T>(this List<T> list) => list[^1];

    /// <summary>Counts from the end: 0 is the last item.</summary>
    public static T Backward<T>(this List<T> list, int index) => list[^(index + 1)];

    public static List<T> AddUnique<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
        return list;
    }

    public static List<T> AddRangeUnique<T>(this List<T> list, List<T> other)
    {
        foreach (var item in other)
            list.AddUnique(item);
        return list;
    }

    /// <summary>
    /// Removes one occurrence for each entry of the other list: [a, a, b] less [a] leaves [a, b].
    /// </summary>
    public static List<T> SubtractRange<T>(this List<T> list, List<T> other)
    {
        // The copy allows a list to be subtracted from itself, which would otherwise change it
        // during its own enumeration.
        foreach (var item in other.ToArray())
            list.Remove(item);
        return list;
    }

    public static List<T> GetUnique<T>(this List<T> list) => [.. list.Distinct()];

    public static bool IsAllUnique<T>(this List<T> list) => list.GetUnique().Count == list.Count;

    public static List<T> Clone<T>(this List<T> list) => [.. list];

    public static object?[] ToObjectArray<T>(this List<T> list) => [.. list];

    /// <summary>
    /// Named in full because list.Reverse() would turn the list round in place.
    /// </summary>
    public static T[] ToReverseArray<T>(this List<T> list) => [.. Enumerable.Reverse(list)];

    public static int IndexOf<T>(this IReadOnlyList<T> list, T value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], value))
                return i;
        }
        return -1;
    }

    public static T GetRandom<T>(this List<T> list) => list[Rng.Range(0, list.Count)];

    public static void Shuffle<T>(this List<T> list)
    {
        // Each round swaps a random one of the first n items into slot n - 1, which later rounds
        // leave alone. Four items take three rounds, with n at 4, 3 and 2.
        for (var n = list.Count; n > 1; n--)
        {
            var drawn = Rng.Range(0, n);
            (list[drawn], list[n - 1]) = (list[n - 1], list[drawn]);
        }
    }

    public static string JoinString<T>(this List<T> list, int begin, int count, string? separator) =>
        string.Join(separator, list.Skip(begin).Take(count));

    private static T Take<T>(List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
