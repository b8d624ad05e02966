/*
 * Gives the abstract currency counter a static balance to watch and records what it shows and how
 * often a particle arrives. Setting Balance calls the registered callbacks, and the base class
 * reports back through the overridden methods.
 */
using Varnwick.UI;

namespace Quorral.Tests;

/// <summary>A counter on a balance beyond any machine number.</summary>
public sealed class StarCounter : CurrencyHUDBase_BigInt
{
    /// <summary>
    /// Static, so it is shared by all counters and keeps a counter reachable until its callback is
    /// unregistered.
    /// </summary>
    private static Action<BigInteger>? _changed;

    public static BigInteger Balance
    {
        get;
        set
        {
            // Stored before the callbacks run, so one that reads Balance sees the new value.
            // Setting an equal value is announced too.
            field = value;
            _changed?.Invoke(value);
        }
    }

    public BigInteger Shown { get; private set; }

    public int Arrivals { get; private set; }

    protected override BigInteger GetCurrencyValue_FromUserData() => Balance;

    protected override void RegistEvent(Action<BigInteger> callback) => _changed += callback;

    protected override void UnregistEvent(Action<BigInteger> callback) => _changed -= callback;

    protected override void _ApplyValue_ForUI(BigInteger value) => Shown = value;

    protected override void _OnAbsorbParticle() => Arrivals++;

    protected override void PlayHaptic() { }

    protected override void _Start() { }

    protected override void _OnDestroy() { }
}
