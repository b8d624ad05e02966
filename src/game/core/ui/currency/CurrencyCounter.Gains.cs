/*
 * Animates the gains of a counter, with flying icons if it has an effector. Each gain runs its own
 * Co_Obtain, so several can overlap, and keeps an ObtainInfo in _obtainInfos while it counts.
 * Burst starts the icons and reports when the first and last will land; Count then raises the
 * shown part, and Settle moves the whole gain into the settled value. Arriving icons come back
 * through OnAbsorbParticle, which sets off the icon clip and the vibration.
 */
namespace Varnwick.UI;

public abstract partial class CurrencyCounter<T>
{
    private const float ShortestCount = 0.25f;
    private const float DefaultInterval = 0.1f;

    [Content]
    private CurrencyEffector? _fx;

    [Content]
    private int _minFxMaxCountPerObtain = 1;

    [Content]
    private int _maxFxMaxCountPerObtain = 30;

    /// <summary>Icons that fly for each unit gained.</summary>
    [Content]
    private float _fxCountPerValue = 0.8f;

    [Content]
    private Image? _icon;

    [Content]
    private ClipPlayer? _iconAnim;

    private Sprite? _fxIcon;
    private Vector2 _fxSize;
    private float _lastAnimAt;
    private float _lastHapticAt;

    [Content]
    public bool UseAbsorbFx { get; set; } = true;

    protected virtual float Interval_Anim => DefaultInterval;

    protected virtual float Interval_Haptic => DefaultInterval;

    public void SetIcon(Sprite? icon) => _icon?.Sprite = icon;

    /// <summary>Flies another icon than the counter's own.</summary>
    public void SetFxInfo(Sprite? icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void ClearFxInfo() => SetFxInfo(icon: null, default);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => _fx?.SetAbsorbPoint_FromUI(worldPosition);

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => _fx?.SetSpreadPoint_FromUI(worldPosition);

    /// <summary>Bursts the icons from where a camera shows a point of the world.</summary>
    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, UiRect uiCanvasRect)
    {
        // The screen point becomes an offset from the middle as a share of the screen, then is
        // scaled to the canvas: three quarters across is 0.25, or 250 units on a canvas 1000 wide
        // at scale 1. This takes the canvas position to be its middle and its X scale to hold for
        // both axes.
        var fromMiddle = worldCamera.WorldToScreen(worldPos).XY() / Screen.Size - TransformExtensions.Half;
        SetSpreadPoint_FromUI(
            uiCanvasRect.Position + new Vector3(fromMiddle * uiCanvasRect.Size * uiCanvasRect.LocalScale.X, 0)
        );
    }

    protected abstract void PlayHaptic();

    /// <summary>Called for each icon that arrives.</summary>
    protected abstract void _OnAbsorbParticle();

    protected virtual void PlayIconAnim()
    {
        _iconAnim?.Stop();
        _iconAnim?.Play();
    }

    /// <summary>A fraction of an amount, as a whole number.</summary>
    private protected virtual T Share(T amount, float fraction) =>
        T.CreateSaturating(Math.Round(double.CreateSaturating(amount) * fraction, MidpointRounding.ToEven));

    // With icons, the number starts to move as the first lands and is whole when the last has.
    private IEnumerator Co_Obtain(T gain)
    {
        var obtain = new ObtainInfo(gain);
        // Listed before the first wait, so that Refresh doesn't count this gain again. With 100
        // settled and 50 on the way, a balance of 170 starts a gain of 20.
        _obtainInfos.Add(obtain);

        (float First, float Last)? landings = (0, 0);
        if (UseAbsorbFx && _fx is not null)
        {
            landings = null;
            var burst = Burst(_fx, gain, (first, last) => landings = (first, last));
            yield return CoroutineUtil.WaitWhile(() => landings is null && burst is { IsDone: false });
        }
        // A burst that could not play, or was cut short, leaves nothing to wait for.
        if (landings is var (firstLanding, lastLanding))
        {
            yield return CoroutineUtil.WaitForSeconds(firstLanding);
            // Icons landing between 0.3 and 0.7 seconds give a count of 0.4 seconds. A single
            // icon, or no effect, leaves no span, and ShortestCount applies.
            yield return Progress.Over(Math.Max(ShortestCount, lastLanding - firstLanding), t => Count(obtain, t));
        }
        // Removed before it is settled, as UpdateDisplay would otherwise show the gain twice.
        _obtainInfos.Remove(obtain);
        Settle(gain);
    }

    private Routine? Burst(CurrencyEffector fx, T gain, CurrencyEffector.OnPlayAbsorb onPlayAbsorb)
    {
        // At 0.8 icons per unit, a gain of 10 flies 8 icons, and one of 100 would fly 80 but is
        // held to 30. The conversion saturates, so a huge gain also ends at the upper limit.
        var count = MathUtil.Clamp(
            int.CreateSaturating(Share(gain, _fxCountPerValue)),
            _minFxMaxCountPerObtain,
            _maxFxMaxCountPerObtain
        );
        // Sprite and size are chosen as a pair. If there is no sprite at all, the effector uses
        // the look of its template.
        var (sprite, size) = _fxIcon is null ? (_icon?.Sprite, _icon?.Rect.Size ?? default) : (_fxIcon, _fxSize);
        return fx.Play(sprite, size, count, onPlayAbsorb);
    }

    private void Count(ObtainInfo obtain, float fraction)
    {
        obtain.Current = Share(obtain.Target, fraction);
        UpdateDisplay();
        // Without an effector no icon arrives, so each step of the count stands in for an arrival.
        if (UseAbsorbFx && _fx is null)
            OnAbsorbParticle();
    }

    private void OnAbsorbParticle()
    {
        // The clip and the vibration are held back separately by their intervals, while
        // _OnAbsorbParticle below runs for each arrival.
        if (Clock.Time - _lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            _lastAnimAt = Clock.Time;
        }
        if (Clock.Time - _lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            _lastHapticAt = Clock.Time;
        }
        _OnAbsorbParticle();
    }
}
