namespace Varnwick.Core;

// The balances.
public static partial class User
{
    private static BigInteger _bigCoin;

    // The balance's text as it was read or last formatted; null when it is to be formatted again.
    private static string? _bigCoinText;

    /// <summary>Raised with the new balance on every write of <see cref="Coin"/>, changed or not.</summary>
    public static Signal<int> OnChangedCoinEvent { get; set; } = new();

    public static Signal<BigInteger> OnChangeBigCoinEvent { get; set; } = new();

    /// <summary>Never negative. Earn and spend through <see cref="AddCoin"/>, which cannot overflow.</summary>
    public static int Coin
    {
        get => Record.coin;
        set
        {
            Edit().coin = Math.Max(value, 0);
            OnChangedCoinEvent.Raise(Record.coin);
        }
    }

    public static BigInteger BigCoin
    {
        get => _bigCoin;
        set
        {
            _bigCoin = BigInteger.Max(value, 0);
            _bigCoinText = null;
            _dirty = true;
            OnChangeBigCoinEvent.Raise(_bigCoin);
        }
    }

    public static int RoundCoin
    {
        get => Record.roundCoin;
        set => Edit().roundCoin = Math.Max(value, 0);
    }

    /// <summary>Not saved.</summary>
    public static int LastLoseCoin { get; set; }

    /// <summary>Adds coins, or takes them for a negative amount, stopping at 0 and at the 32-bit limit.</summary>
    public static void AddCoin(long amount) => Coin = int.CreateSaturating((Int128)Coin + amount);
}
