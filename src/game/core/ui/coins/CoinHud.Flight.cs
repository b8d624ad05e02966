/*
 * Plays a gain as coins that burst from a point and then fly into the counter's icon while the
 * number counts up. Co_Obtain leads: PlanFlights gives pooled coins a place and a flight time,
 * Spread moves them out together, and one Co_Absorb per coin brings each in. OnLanding answers an
 * arrival with a bump and a vibration. The coins come from m_PartialList, which MakeCoins must
 * fill first, and each gain reuses them from the start of the list, so they must be hidden before
 * a new flight begins.
 */
using Quorral.Common;
using Varnwick.Core;

namespace Varnwick.UI;

// The icon, the spread point and the flying coins are anchored to one point, so that their positions compare.
public sealed partial class CoinHud
{
    public const float HAPTICE_INTERVAL = 0.1f;

    public UiRect m_IconCoin = null!;
    public Transform? m_PoolRoot;
    public PartialCoin? m_OriginPartial;
    public int m_PartialCount = 35;

    public UiRect? m_SpreadCoinCenter;
    public float m_SpreadCoinMinDistance = 50;
    public float m_SpreadCoinMaxDistance = 250;
    public float m_SpreadCoinTimeLength = 0.25f;
    public float m_SpreadCoinMaxScale = 0.7f;
    public Curve m_SpreadCoinCurve = null!;

    public float m_AbsorbCoinMinTimeLength = 0.5f;
    public float m_AbsorbCoinMaxTimeLength = 1.5f;
    public float m_AbsorbCoinMaxScale = 1;
    public Curve m_AbsorbCoinCurve = null!;

    private readonly List<PartialCoin> m_PartialList = [];
    private float m_LastHapticAt;
    private int m_LastAnimFrame;

    // When the first and the last coin of the current flight land.
    private float m_AbsorbMinTimeFactor;
    private float m_AbsorbMaxTimeFactor;

    /// <summary>Moves the point from which the coins of the next gain burst.</summary>
    public void SetSpreadCenter_WorldPosition_WithoutZ(Vector3 worldPosition) =>
        m_SpreadCoinCenter?.MoveFlatTo(worldPosition);

    /// <summary>
    /// Tops the pool up to m_PartialCount. Without a template it stays empty, and a gain is then
    /// counted up with no coins.
    /// </summary>
    private void MakeCoins()
    {
        while (m_OriginPartial is not null && m_PartialList.Count < m_PartialCount)
            m_PartialList.Add(m_OriginPartial.Copy(m_PoolRoot));
        HideCoins();
    }

    private void HideCoins() => m_PartialList.ForEach(Hide);

    private static void Hide(PartialCoin coin)
    {
        coin.Initialize();
        coin.Owner.SetActive(false);
    }

    // The count runs from the landing of the first coin to that of the last.
    private IEnumerator Co_Obtain(int amount)
    {
        var center = m_SpreadCoinCenter?.AnchoredPosition ?? default;
        var flights = PlanFlights(amount, center);
        yield return Progress.Over(
            m_SpreadCoinTimeLength,
            t => Spread(flights, center, Maths.Clamp01(m_SpreadCoinCurve.Evaluate(t)))
        );
        // Each coin flies in a routine of its own, so that they can land at different times.
        // StopAllRoutines ends these along with the count.
        foreach (var flight in flights)
            StartRoutine(Co_Absorb(flight));

        (m_AbsorbMinTimeFactor, m_AbsorbMaxTimeFactor) =
            flights.Length > 0
                ? (flights.Min(flight => flight.Seconds), flights.Max(flight => flight.Seconds))
                : (m_AbsorbCoinMinTimeLength, m_AbsorbCoinMaxTimeLength);
        yield return CoroutineUtil.WaitForSeconds(m_AbsorbMinTimeFactor);
        // m_PrevCoin follows the number as it counts, so a flight cut short leaves the shown
        // number there. If a count from 100 to 150 is stopped at 120 by a new balance of 160, the
        // next flight is for 40.
        var (start, finish) = (m_PrevCoin, User.Coin);
        // The blend is done in double, since a float can't hold each whole number above
        // 16,777,216.
        yield return Progress.Over(
            m_AbsorbMaxTimeFactor - m_AbsorbMinTimeFactor,
            t => SetCoinText((int)Math.Round(double.Lerp(start, finish, t)))
        );
        SetCoinText(User.Coin);
    }

    /// <summary>Where each coin bursts to, and how long it takes from there: the nearest least, the farthest most.</summary>
    private Flight[] PlanFlights(int amount, Vector2 center)
    {
        var fan = new CoinFan(m_SpreadCoinMinDistance, m_SpreadCoinMaxDistance);
        // Take limits the coins to the pool: a gain of 5 flies 5 coins, a gain of 1000 at most the
        // whole pool. The places are fixed in an array because the fan draws a new random offset
        // on each call, and a second pass would give other places than those timed below.
        var places = m_PartialList.Take(amount).Select(_ => center + fan.NextOffset()).ToArray();
        var seconds = CoinFan.FlightTimes(
            places,
            m_IconCoin.AnchoredPosition,
            m_AbsorbCoinMinTimeLength,
            m_AbsorbCoinMaxTimeLength
        );
        return [.. places.Select((place, i) => new Flight(m_PartialList[i], place, seconds[i]))];
    }

    private void Spread(Flight[] flights, Vector2 center, float progress)
    {
        foreach (var (coin, place, _) in flights)
        {
            // Placed and scaled before it is activated, so that the coin doesn't appear at its
            // parking place.
            coin.AnchoredPosition = Vector2.Lerp(center, place, progress);
            coin.LocalScale = new Vector3(m_SpreadCoinMaxScale * progress);
            coin.Owner.SetActive(true);
        }
    }

    private IEnumerator Co_Absorb(Flight flight)
    {
        // The icon's position is read once at the start, so a coin doesn't follow an icon that
        // moves during the flight.
        var (coin, start, icon) = (flight.Coin, flight.Coin.AnchoredPosition, m_IconCoin.AnchoredPosition);
        yield return Progress.Over(flight.Seconds, Fly);
        Hide(coin);
        OnLanding();

        void Fly(float t)
        {
            var progress = m_AbsorbCoinCurve.Evaluate(t);
            coin.AnchoredPosition = Maths.Lerp(start, icon, progress);
            coin.LocalScale = new Vector3(Maths.Lerp(m_SpreadCoinMaxScale, m_AbsorbCoinMaxScale, progress));
            coin.SetAdditiveAlpha(progress);
        }
    }

    private void OnLanding()
    {
        // Bumps at most on every second frame: after a bump in frame 10, a landing in frame 11 is
        // passed over and one in frame 12 bumps again.
        if (Clock.FrameCount > m_LastAnimFrame + 1)
        {
            m_LastAnimFrame = Clock.FrameCount;
            Bump();
        }
        if (Clock.Time - m_LastHapticAt >= HAPTICE_INTERVAL)
        {
            m_LastHapticAt = Clock.Time;
            HapticUtil.Haptic_EnemyHit();
        }
    }

    private readonly record struct Flight(PartialCoin Coin, Vector2 Place, float Seconds);
}
