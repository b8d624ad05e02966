/*
 * Plays visits to the world behind a portal and checks when the coins picked up there reach
 * User.Coin: at the popup by the exit, doubled by a watched video, or not at all after a fall.
 * Visit describes the portal, the coins and the exit as lines of track, and PortalWorld puts one
 * visit on the floor with a track at x 1000 to land on. Each test hands such lines and a script to
 * Play, and most scripts let RunToThePopup start the run and wait for the popup. The outcome of a
 * video is set with VideosEnd before the video can end.
 */
using Quorral.Platform;
using Varnwick.Core;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class BonusWaveTests
{
    private const string Video = "BonusWaveView/BTN_Ad";
    private const string Collect = "BonusWaveView/BTN_NoThanks";
    private const int Coins = 5;

    /// <summary>
    /// With z 10 the portal stands at 10, the coins begin at 22 and the exit is at 50, well inside
    /// the 140 units of the second track.
    /// </summary>
    private static readonly string[] PortalWorld =
    [
        Floor,
        "{ from: Prefabs/Tracks/Straight, x: 1000, length: 140 }",
        .. Visit(z: 10),
    ];

    /// <summary>
    /// The null case presses nothing, so only the popup's own timer can lead home, and it pays the
    /// plain 5. A video closed early also pays 5, so giving up the video does not cost the coins
    /// already earned.
    /// </summary>
    [Theory]
    [InlineData(Collect, ShowOutcome.Watched, Coins)]
    [InlineData(null, ShowOutcome.Watched, Coins)]
    [InlineData(Video, ShowOutcome.Watched, Coins * 2)]
    [InlineData(Video, ShowOutcome.ClosedEarly, Coins)]
    public void The_popup_pays_once_and_leads_home(string? button, ShowOutcome video, int paid) =>
        Play(
            PortalWorld,
            game =>
            {
                game.VideosEnd(video);
                RunToThePopup(game);
                // The popup already shows 5 while the purse still holds 0: the coins are paid on
                // leaving, not on pickup.
                Assert.Equal((0, "5"), (User.Coin, game.TextOf("CLS_BonusPopup/TMP_EarningCoinAmount")));

                // The double tap tries to collect twice; a second payment would show as 10 instead
                // of 5, or 20 instead of 10.
                if (button is not null)
                    game.DoubleTap(button);
                game.WaitUntil(() => !Hero.IsAnotherDimension, "the way home");
                game.Run(1);

                Assert.Equal((paid, 1), (User.Coin, TimeManager.timeScale));
                Assert.True(game.Battle!.UIMain.CoinHud.UseImmediatelyRefresh);
                Assert.False(game.IsShowing("BonusWaveView"));
            }
        );

    [Fact]
    public void The_timer_does_not_pay_while_a_video_is_loading() =>
        Play(
            PortalWorld,
            game =>
            {
                RunToThePopup(game);
                // Stops half a second before the timer ends. The tap and the second after it then
                // carry the clock past POPUP_TIME while the video is still loading, so a timer
                // that kept running would have paid by now.
                game.Run(BonusWaveView.POPUP_TIME - 0.5f);
                game.Tap(Video);
                game.Run(1);
                Assert.Equal(0, User.Coin);

                game.VideosEnd(ShowOutcome.Watched);
                // Only now can the pending request be filled; the video is then watched and pays 5
                // * 2 = 10.
                game.Services.Mediation.Rewarded.LoadOutcome = LoadOutcome.Fill;
                game.WaitUntil(() => !Hero.IsAnotherDimension, "the way home");
                game.Run(1);
                Assert.Equal(Coins * 2, User.Coin);
            },
            new LaunchPlan { Ads = AdsMode.Unavailable }
        );

    [Theory]
    [InlineData("AI_Portal", 1000)]
    [InlineData("AI_Portal_Good", 2000)]
    public void Either_world_keeps_its_coins_apart_until_its_exit(string portal, int world) =>
        Play(
            [
                Floor,
                FormattableString.Invariant($"{{ from: Prefabs/Tracks/Straight, x: {world}, length: 140 }}"),
                .. Visit(z: 10, portal, world),
            ],
            game =>
            {
                game.VideosEnd(ShowOutcome.Watched);
                RunToThePopup(game);
                Assert.Equal((world, 0), (Hero.DimensionPivotPosX, User.Coin));

                game.DoubleTap(Video);
                game.WaitUntil(() => !Hero.IsAnotherDimension, "the way home");
                Assert.Equal(Coins * 2, User.Coin);
            }
        );

    [Fact]
    public void A_second_portal_pays_its_own_coins() =>
        Play(
            [.. PortalWorld, .. Visit(z: 80)],
            game =>
            {
                // The second visit starts at z 80 and ends at 120. The second tap belongs to its
                // popup, and 5 + 5 = 10 shows that neither visit pays the other's coins again.
                RunToThePopup(game);
                game.Tap(Collect);
                game.Tap(Collect);
                Assert.Equal(Coins * 2, User.Coin);
            }
        );

    /// <summary>
    /// The track ends at 42, short of where the exit would be at 50, and [..2] keeps just the
    /// portal and the coins. The hero passes the coins at 22 and then falls, so no popup comes and
    /// the purse stays at 0.
    /// </summary>
    [Fact]
    public void A_fall_in_the_portal_world_forfeits_its_coins() =>
        Play(
            [
                Floor,
                "{ from: Prefabs/Tracks/Straight, x: 1000, length: 42 }",
                "{ from: Prefabs/Tracks/FallZone, x: 1000 }",
                .. Visit(z: 10)[..2],
            ],
            game =>
            {
                game.Start();
                game.Tap("ReviveView/BTN_NoThanks");
                game.WaitFor("ResultView");
                Assert.Equal((0, false), (User.Coin, game.IsShowing("BonusWaveView")));
            }
        );

    // A portal, a line of coins behind it, and the exit.
    private static string[] Visit(int z, string portal = "AI_Portal", int world = 1000) =>
        [
            Switch(z, portal + ": {}"),
            FormattableString.Invariant(
                $"{{ from: Prefabs/Items/CoinLine, at: [{world}, 0, {z + 12}], count: {Coins} }}"
            ),
            Switch(z + 40, FormattableString.Invariant($"x: {world}, AI_Portal_Out: {{}}")),
        ];

    private static void RunToThePopup(Playthrough game)
    {
        game.Start();
        game.WaitFor("CLS_BonusPopup");
    }
}
