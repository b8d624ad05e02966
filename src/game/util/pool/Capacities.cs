namespace Varnwick.Util;

/// <summary>How the library's growing buffers are sized.</summary>
internal static class Capacities
{
    /// <summary>The longest array the runtime makes.</summary>
    public const int Limit = 2147483591;

    public const int Smallest = 4;

    /// <summary>The power of two that holds the count, kept between the smallest size and the limit.</summary>
    public static int Optimal(int count) =>
        (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, Smallest)), Limit);
}
