/*
 * Checks the animated currency counters, with GemCounter on a long balance and StarCounter on a
 * BigInteger one. Setting a balance notifies the live counters; the newest flies icons and adds
 * their shares on arrival, while the others show the value at once. The tests run the engine past
 * the flight and compare what was recorded.
 */
using System.Globalization;
using Varnwick.UI;

namespace Quorral.Game.Tests.Core;

public sealed class CurrencyCounterTests : IDisposable
{
    private const string Counter = """
        from: UI/Kit/CurrencyCounter
        GemCounter: { fx: Effector, valueTMP: Label, icon: Icon, iconAnim: Icon }
        """;

    private const string WideCounter = """
        from: UI/Kit/CurrencyCounter
        StarCounter: { fx: Effector, valueTMP: Label, icon: Icon }
        """;

    private readonly TestEngine _engine = new(("Counter.yaml", Counter), ("WideCounter.yaml", WideCounter));

    public CurrencyCounterTests()
    {
        // The balances are static and outlast a test, so both are reset and the displayed values
        // forced to 0 before each one.
        GemCounter.Balance = 0;
        StarCounter.Balance = 0;
        GemCounter.RefreshAll(typeof(GemCounter), 0, force: true);
        StarCounter.RefreshAll(typeof(StarCounter), 0, force: true);
        _engine.Step();
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The number of icons grows more slowly than the gain and stops at 30. The largest gain must
    /// end exact, which a sum kept in a double could not ensure.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 8)]
    [InlineData(1000, 30)]
    [InlineData(long.MaxValue - 2, 30)]
    public void A_gain_flies_icons_by_its_size_and_ends_on_the_exact_balance(long gain, int icons)
    {
        var counter = Spawn();
        GemCounter.Balance = gain;
        _engine.Run(0.45f);
        Assert.Equal(0, counter.Shown);
        _engine.Run(1.2f);
        Assert.Equal((gain, icons), (counter.Shown, counter.Arrivals));
        Assert.InRange(counter.Vibrations, 1, 5);
    }

    /// <summary>
    /// The large amount does not fit in a long. Split over 30 icons it leaves a remainder of 17,
    /// which must reach the display too.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("1000000000000000000000000000007", 30)]
    public void A_big_gain_is_counted_in_whole_shares_and_ends_exact(string gain, int icons)
    {
        var counter = TestEngine.Spawn("WideCounter").Require<StarCounter>();
        StarCounter.Balance = BigInteger.Parse(gain, CultureInfo.InvariantCulture);
        _engine.Run(1.65f);
        Assert.Equal((StarCounter.Balance, icons), (counter.Shown, counter.Arrivals));
        Assert.Equal(gain, counter.GetInChildren<Quorral.Engine.UI.Label>()!.Text);
    }

    [Fact]
    public void Only_the_latest_counter_animates_and_a_loss_in_flight_still_adds_up()
    {
        var (older, newer) = (Spawn(), Spawn());
        GemCounter.Balance = 50;
        // The older counter jumps to 50 while the newer waits for its icons. The loss arrives
        // during that flight, and both must still end at 20.
        Assert.Equal((50, 0), (older.Shown, newer.Shown));
        _engine.Step();
        GemCounter.Balance = 20;
        _engine.Run(2);
        Assert.Equal((20, 20), (older.Shown, newer.Shown));

        newer.Owner.SetActive(false);
        Assert.Same(older, GemCounter.GetFocusedHUD(typeof(GemCounter)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effector_that_cannot_play_does_not_hold_the_balance_back(bool failsAtOnce)
    {
        var counter = Spawn();
        var effector = counter.GetInChildren<CurrencyEffector>()!.Owner;
        // The effector is switched off either before the gain, so that it cannot start, or just
        // after it, so that the flight breaks off. The balance must then show after Step(0) or
        // Step(1).
        effector.SetActive(!failsAtOnce);
        GemCounter.Balance = 9;
        effector.SetActive(false);
        _engine.Step(failsAtOnce ? 0 : 1);
        Assert.Equal(9, counter.Shown);
        Assert.Empty(_engine.Errors);
    }

    /// <summary>
    /// For 160 icons the pool holds 200, since copies are added in batches. A request for 999 is
    /// cut to the limit of 300.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 150)]
    [InlineData(160, 160, 200)]
    [InlineData(999, 300, 300)]
    public void The_pool_grows_in_batches_up_to_its_limit(int asked, int flown, int pooled)
    {
        var counter = Spawn();
        var finished = 0;
        counter
            .GetInChildren<CurrencyEffector>()!
            .Play(asked, onPlayAbsorb: null, onFinish: () => finished = counter.Arrivals);
        _engine.Run(1.5f);
        Assert.Equal((flown, pooled), (finished, counter.GetAllInChildren<CurrencyParticle>().Count));
    }

    private static GemCounter Spawn() => TestEngine.Spawn("Counter").Require<GemCounter>();
}
