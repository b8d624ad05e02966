namespace Varnwick.UI;

/// <summary>The base of a counter for a 64-bit balance.</summary>
public abstract class CurrencyHUDBase_Long : CurrencyCounter<long>;
