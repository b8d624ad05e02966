using System.Globalization;

namespace Varnwick.UI;

/// <summary>
/// A counter for a balance of any whole-number type. A concrete counter supplies the balance, its change event and the
/// vibration. Of the enabled counters of one class, only the latest animates a gain.
/// </summary>
public abstract partial class CurrencyCounter<T> : Behaviour
    where T : struct, IBinaryInteger<T>
{
    private static readonly Dictionary<Type, HUDInfos> HudDict = [];

    [Content]
    private Label? _valueTMP;

    // Gains on their way in; the settled value does not hold them yet.
    private readonly List<ObtainInfo> _obtainInfos = [];
    private T _value;

    private List<CurrencyCounter<T>> Peers => HudDict.GetOrNew(GetType()).List;

    /// <summary>Refreshes the enabled counters of a class, once a frame unless forced.</summary>
    public static void RefreshAll(Type key, T value, bool force = false)
    {
        var infos = HudDict.GetOrNew(key);
        if (!force && infos.LastRefreshFrame == Clock.FrameCount)
            return;
        infos.LastRefreshFrame = Clock.FrameCount;
        var focused = GetFocusedHUD(key);
        foreach (var hud in Enumerable.Reverse(infos.List))
            hud.Refresh(value, useSkipAnim: hud != focused);
    }

    /// <summary>The counter of that class that was enabled last.</summary>
    public static CurrencyCounter<T>? GetFocusedHUD(Type key) => HudDict.GetValueOrDefault(key)?.List.LastOrDefault();

    public void Refresh(bool useSkipAnim) => Refresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    /// <summary>A gain is counted up unless the animation is skipped; a loss shows at once.</summary>
    public void Refresh(T value, bool useSkipAnim)
    {
        if (useSkipAnim)
            DropGains();
        var gain = value - _obtainInfos.Aggregate(_value, (sum, obtain) => sum + obtain.Target);
        if (gain > T.Zero && !useSkipAnim && Owner.IsActive)
            StartRoutine(Co_Obtain(gain));
        else
            Settle(gain);
    }

    protected abstract T GetCurrencyValue_FromUserData();

    protected abstract void RegistEvent(Action<T> callback);

    protected abstract void UnregistEvent(Action<T> callback);

    /// <summary>Called with the number on display after each change of it.</summary>
    protected abstract void _ApplyValue_ForUI(T value);

    protected abstract void _Start();

    protected abstract void _OnDestroy();

    protected virtual void _Awake() { }

    protected virtual void _OnEnable() { }

    protected virtual void _OnDisable() { }

    protected virtual string ValueToString(T value) => value.ToString("D", CultureInfo.InvariantCulture);

    protected void RefreshAll_CurrentType(T value) => RefreshAll(GetType(), value);

    protected sealed override void OnWake()
    {
        _fx?.Init();
        _fx?.OnAbsorbParticle.Add(OnAbsorbParticle);
        _Awake();
    }

    protected sealed override void OnEnable()
    {
        Peers.Add(this);
        RegistEvent(RefreshAll_CurrentType);
        Refresh(useSkipAnim: true);
        _OnEnable();
    }

    protected sealed override void OnFirstFrame() => _Start();

    protected sealed override void OnDisable()
    {
        _OnDisable();
        Peers.Remove(this);
        UnregistEvent(RefreshAll_CurrentType);
    }

    protected sealed override void OnDestroy()
    {
        _fx?.OnAbsorbParticle.Remove(OnAbsorbParticle);
        _obtainInfos.Clear();
        _OnDestroy();
    }

    private void DropGains()
    {
        StopAllRoutines();
        _fx?.HideAllParticle();
        _obtainInfos.Clear();
    }

    private void Settle(T change)
    {
        _value += change;
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        var shown = _value;
        foreach (var obtain in _obtainInfos)
            shown += obtain.Current;
        shown = T.Max(shown, T.Zero);
        _valueTMP?.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    private sealed class HUDInfos
    {
        public int LastRefreshFrame { get; set; }

        public List<CurrencyCounter<T>> List { get; } = [];
    }

    /// <summary>A gain and the part of it that has been counted.</summary>
    private sealed class ObtainInfo(T target)
    {
        public T Target => target;

        public T Current { get; set; }
    }
}
