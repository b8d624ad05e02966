/*
 * Checks how the coin display follows User.Coin: gains fly in as coins and are counted up, while
 * losses show at once. The constructor sets the balance to 100 before it spawns the display, so
 * each test starts from a settled "100".
 */
using Quorral.Engine.UI;
using Varnwick.Core;
using Varnwick.UI;

namespace Quorral.Game.Tests.Core;

public sealed class CoinHudTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly CoinHud _hud;

    public CoinHudTests()
    {
        User.Init();
        User.Coin = 100;
        _hud = TestEngine.Spawn("UI/Kit/CoinHud").Require<CoinHud>();
        _engine.Step();
    }

    private Label Count => _hud[CoinHud.TMP.Coin];

    private int Flying => _hud.GetAllInChildren<PartialCoin>().Count;

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1000, 35)]
    public void The_count_runs_from_the_first_landing_to_the_last(int grant, int coins)
    {
        // No coin has landed at 0.7 s, the count is under way at 1.25 s, and all have landed by
        // 1.85 s. For a grant of 3 the middle reading must be 101 or 102. A grant of 1000 flies
        // only 35 coins.
        User.Coin += grant;
        _engine.Run(0.7f);
        Assert.Equal((coins, "100"), (Flying, Count.Text));
        _engine.Run(0.55f);
        Assert.InRange(Count.Text.IntValue(), 101, 99 + grant);
        _engine.Run(0.6f);
        Assert.Equal((0, User.Coin), (Flying, Count.Text.IntValue()));
    }

    [Fact]
    public void A_single_coin_takes_the_longest_flight()
    {
        User.Coin++;
        _engine.Run(1.7f);
        Assert.Equal("100", Count.Text);
        _engine.Run(0.1f);
        Assert.Equal("101", Count.Text);
    }

    [Fact]
    public void A_second_grant_starts_again_from_the_count_on_display()
    {
        User.Coin += 4;
        _engine.Run(0.5f);
        // The display still reads 100, so 106 - 100 gives six coins. Adding six to the four in
        // flight would give ten.
        User.Coin += 2;
        Assert.Equal(6, Flying);
    }

    [Fact]
    public void Spending_and_immediate_grants_show_at_once()
    {
        User.Coin = 40;
        Assert.Equal("40", Count.Text);
        Assert.True(_hud.m_IconCoinAnim!.IsPlaying);

        _hud.UseImmediatelyRefresh = true;
        User.Coin = 900;
        Assert.Equal((0, "900"), (Flying, Count.Text));
    }

    [Fact]
    public void A_counter_hidden_in_mid_flight_comes_back_with_the_total_and_no_coins()
    {
        User.Coin += 10;
        _engine.Run(0.3f);
        _hud.Owner.SetActive(false);
        // No step follows, so the total must be right as soon as the counter is active again.
        _hud.Owner.SetActive(true);
        Assert.Equal((0, "110"), (Flying, Count.Text));
    }

    [Theory]
    [InlineData(7, 160, false)]
    [InlineData(int.MaxValue, 256, true)]
    public void The_plate_widens_up_to_a_limit_and_then_the_text_shrinks(int coins, float width, bool shrinks)
    {
        _hud.UseImmediatelyRefresh = true;
        User.Coin = coins;
        // The plate and the text are measured after a step. The text must fit in both cases, at
        // the widest plate by shrinking.
        _engine.Step();
        Assert.Equal((width, shrinks, false), (_hud.m_Fram!.Size.X, Count.AutoSize, Count.Overflows));
    }
}
