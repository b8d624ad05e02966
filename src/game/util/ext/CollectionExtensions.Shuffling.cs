namespace Varnwick.Util;

public static partial class CollectionExtensions
{
    private const int ShufflePasses = 5;

    /// <summary>Trades elements between the two halves of the list. With an odd count the last one never moves.</summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        if (!CanShuffle(list))
            return;
        var random = ShuffleSource(seed);
        var half = list.Count / 2;
        for (var pass = 0; pass < ShufflePasses; pass++)
        {
            for (var i = 0; i < half; i++)
                Swap(list, i, half + random.Range(0, half));
        }
    }

    public static void FisherYatesShuffle<T>(this IList<T> list, int? seed = null)
    {
        if (!CanShuffle(list))
            return;
        var random = ShuffleSource(seed);
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = random.Range(0, last + 1);
            if (pick == last && !pick.IsOdd())
                pick--;
            Swap(list, pick, last);
        }
    }

    public static void ShuffleArray<T>(this T[] array) => array.Shuffle();

    public static void ShuffleList<T>(this List<T> list) => list.Shuffle();

    public static void ShffleTArray<T>(this T[] array) => array.Shuffle();

    public static void ShuffleTList<T>(this List<T> list) => list.Shuffle();

    public static void ShuffleIntArray(this int[] array) => array.Shuffle();

    public static void ShuffleIntList(this List<int> list) => list.Shuffle();

    public static void ShuffleStringList(this string[] array) => array.Shuffle();

    public static void ShuffleStringList(this List<string> list) => list.Shuffle();

    // An array calls itself read-only because it cannot grow, yet its elements can be written.
    private static bool CanShuffle<T>(IList<T> list) => list.Count > 1 && (list is T[] || !list.IsReadOnly);

    // A source of its own leaves the game's shared sequence where it was.
    private static RandomSource ShuffleSource(int? seed) => new(seed ?? unchecked((int)Clock.UtcNow.Ticks));

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
