namespace Varnwick.UI;

/// <summary>The base of a counter for a 32-bit balance.</summary>
public abstract class CurrencyHUDBase : CurrencyCounter<int>;
