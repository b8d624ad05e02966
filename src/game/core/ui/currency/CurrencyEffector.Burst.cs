/*
 * Runs one burst from start to end. Play takes icons from the pool, dresses them and starts
 * Co_Burst, which sends them all out with Co_Spread, waits for the slowest, and then flies them in
 * with Co_Absorb. The times of the first and last arrival are reported as the second phase starts,
 * so that a caller can count along. Several bursts can run at once, since each holds its own
 * icons, and an icon goes back to the pool through its Init as it arrives.
 */
namespace Varnwick.UI;

public sealed partial class CurrencyEffector
{
    /// <summary>
    /// The default of all four curves, where the value equals the progress.
    /// </summary>
    private static readonly Curve Even = Curve.Linear(Vector2.Zero, Vector2.One);

    [Content]
    private UiRect? _spread_CenterPoint;

    [Content]
    private float _spread_MinDistance = 30;

    [Content]
    private float _spread_MaxDistance = 130;

    [Content]
    private float _spread_MinTimeLength = 0.2f;

    [Content]
    private float _spread_MaxTimeLength = 0.45f;

    [Content]
    private float _spread_StartScale = 0.7f;

    /// <summary>
    /// Also the scale from which the flight to the target starts.
    /// </summary>
    [Content]
    private float _spread_EndScale = 0.7f;

    [Content]
    private Curve _spread_MoveCurve = Even;

    [Content]
    private Curve _spread_ScaleCurve = Even;

    [Content]
    private UiRect? _absorb_CenterPoint;

    [Content]
    private float _absorb_MinTimeLength = 0.3f;

    [Content]
    private float _absorb_MaxTimeLength = 0.7f;

    [Content]
    private float _absorb_EndScale = 1;

    [Content]
    private Curve _absorb_MoveCurve = Even;

    [Content]
    private Curve _absorb_ScaleCurve = Even;

    /// <summary>Called as the icons turn toward their target, with the times until the first and the last arrive.</summary>
    public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

    /// <summary>Raised for each icon that arrives.</summary>
    public Signal OnAbsorbParticle { get; } = new();

    /// <summary>
    /// Moves the point itself, so the new place holds for later bursts too, but not for one that
    /// has already read it.
    /// </summary>
    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => _spread_CenterPoint?.MoveFlatTo(worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => _absorb_CenterPoint?.MoveFlatTo(worldPosition);

    /// <summary>Starts a burst of icons that look like the template.</summary>
    public Routine? Play(
        int count,
        OnPlayAbsorb? onPlayAbsorb,
        Transform? spreadPoint = null,
        Action? onFinish = null
    ) => Play(iconSprite: null, default, count, onPlayAbsorb, spreadPoint, onFinish);

    /// <summary>Starts a burst, which finishes when its last icon has arrived. Null when there can be none.</summary>
    public Routine? Play(
        Sprite? iconSprite,
        Vector2 iconSize,
        int count,
        OnPlayAbsorb? onPlayAbsorb,
        Transform? spreadPoint = null,
        Action? onFinish = null
    )
    {
        if (count <= 0 || !Owner.IsActive)
            return null;
        if (spreadPoint is not null)
            SetSpreadPoint_FromUI(spreadPoint.Position);
        // Without a size, the anchors of all icons meet at the pivot.
        (Transform as UiRect)?.Size = Vector2.Zero;

        // May give fewer icons than wanted, even none. An empty burst still runs and reports 0 for
        // both times.
        var icons = Take(count);
        // A pooled icon keeps the look of its last burst, so sprite and size are set anew either
        // way.
        foreach (var icon in icons)
            (icon.IconSprite, icon.SizeDelta) = iconSprite is null
                ? (_particleOrigin!.IconSprite, _particleOrigin.SizeDelta)
                : (iconSprite, iconSize);
        return this.Invoke(Co_Burst(icons, onPlayAbsorb), onFinish);
    }

    private IEnumerator Co_Burst(List<CurrencyParticle> icons, OnPlayAbsorb? onPlayAbsorb)
    {
        // Both points are read once, so the burst keeps its course if they move later.
        var (center, target) = (CenterOf(_spread_CenterPoint), CenterOf(_absorb_CenterPoint));
        var fan = new CoinFan(_spread_MinDistance, _spread_MaxDistance);
        var places = icons.ConvertAll(_ => center + fan.NextOffset());
        // ToArray starts all the icons before the first wait. Without it, each would start only
        // after the one before had finished.
        foreach (var spread in icons.Select((icon, i) => StartRoutine(Co_Spread(icon, center, places[i]))).ToArray())
            yield return spread;

        var seconds = CoinFan.FlightTimes(places, target, _absorb_MinTimeLength, _absorb_MaxTimeLength);
        var flights = icons.Select((icon, i) => StartRoutine(Co_Absorb(icon, target, seconds[i]))).ToArray();
        // Called once the flights have started, so the times count from about now.
        onPlayAbsorb?.Invoke(seconds.DefaultIfEmpty().Min(), seconds.DefaultIfEmpty().Max());
        foreach (var flight in flights)
            yield return flight;
    }

    private IEnumerator Co_Spread(CurrencyParticle icon, Vector2 center, Vector2 place)
    {
        // The time grows with the distance: with the default ranges, a place 80 away lies halfway
        // between 30 and 130 and takes 0.325 seconds, halfway between 0.2 and 0.45.
        var seconds = MathUtil.Lerp_Percent_Between_A_and_B(
            _spread_MinDistance,
            _spread_MaxDistance,
            Vector2.Distance(center, place),
            _spread_MinTimeLength,
            _spread_MaxTimeLength
        );
        icon.Alpha = 1;
        yield return Progress.Over(seconds, Move);
        // Sets the final pose outright, because Co_Absorb starts from wherever the icon then
        // stands.
        Move(1);

        void Move(float t)
        {
            icon.AnchoredPosition = Maths.Lerp(center, place, _spread_MoveCurve.Evaluate(t));
            icon.LocalScale = new Vector3(
                Maths.Lerp(_spread_StartScale, _spread_EndScale, _spread_ScaleCurve.Evaluate(t))
            );
        }
    }

    private IEnumerator Co_Absorb(CurrencyParticle icon, Vector2 target, float seconds)
    {
        var start = icon.AnchoredPosition;
        yield return Progress.Over(seconds, Move);
        // The icon is given back before the signal is raised, so a listener that starts another
        // burst can already use it.
        icon.Init();
        OnAbsorbParticle.Raise();

        void Move(float t)
        {
            icon.AnchoredPosition = Maths.Lerp(start, target, _absorb_MoveCurve.Evaluate(t));
            // With the default scales and curve, an icon grows from 0.7 to 1 and is at 0.85
            // halfway.
            icon.LocalScale = new Vector3(
                Maths.Lerp(_spread_EndScale, _absorb_EndScale, _absorb_ScaleCurve.Evaluate(t))
            );
        }
    }

    /// <summary>The middle of a rectangle, in the space that the icons fly in.</summary>
    private Vector2 CenterOf(UiRect? target)
    {
        // Goes through world space, so the rectangle may have another parent, pivot or anchors
        // than the icons.
        if (target.Exists())
            return Transform.ToLocalPoint(target.ToWorldPoint(new Vector3(target.Bounds.Center, 0))).XY();
        Log.Warning("[CurrencyEffector - Calc_WorldToAnchoredPos] target is null!");
        // With no rectangle set, the burst goes on with this object's own origin as the point.
        return Vector2.Zero;
    }
}
