namespace Varnwick.UI;

/// <summary>The base of a counter for a balance of any size.</summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyCounter<BigInteger>
{
    /// <summary>Fractions are taken in ten-thousandths, as an amount may be beyond any real number.</summary>
    public const int BIG_INTEGER_CALC_FACTOR = 10000;

    private protected override BigInteger Share(BigInteger amount, float fraction) =>
        amount * (long)(fraction * BIG_INTEGER_CALC_FACTOR) / BIG_INTEGER_CALC_FACTOR;
}
