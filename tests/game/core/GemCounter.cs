/*
 * Puts the currency display on a static balance in place of user data and records what the base
 * class asks of it. Balance and its listeners are shared by all instances, while the records
 * belong to each one.
 */
using Varnwick.UI;

namespace Quorral.Tests;

/// <summary>A currency counter on a balance of its own, which notes what it is asked to do.</summary>
public sealed class GemCounter : CurrencyHUDBase_Long
{
    private static Action<long>? _changed;

    public static long Balance
    {
        get;
        set
        {
            // The value is stored before the callbacks run, so a listener that reads the balance
            // gets the new one.
            field = value;
            _changed?.Invoke(value);
        }
    }

    public long Shown { get; private set; }

    public int Arrivals { get; private set; }

    public int Vibrations { get; private set; }

    protected override long GetCurrencyValue_FromUserData() => Balance;

    protected override void RegistEvent(Action<long> callback) => _changed += callback;

    protected override void UnregistEvent(Action<long> callback) => _changed -= callback;

    protected override void _ApplyValue_ForUI(long value) => Shown = value;

    protected override void _OnAbsorbParticle() => Arrivals++;

    protected override void PlayHaptic() => Vibrations++;

    protected override void _Start() { }

    protected override void _OnDestroy() { }
}
