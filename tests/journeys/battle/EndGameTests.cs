/*
 * Follows a stage through its end game, the row of multiplier bars with the boss behind it, and on
 * to the coins paid by the result view. EndGame lays a short straight with the end game directly
 * after it, so the starting level decides how far the hero gets. The tests on the video button use
 * SpinTo to wait for a given multiplier on the roulette and then press. One test opens the plain
 * result panel directly instead of playing up to it.
 */
using Quorral.Lobby;
using Quorral.Platform;
using Varnwick.Core;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class EndGameTests
{
    private const string Video = "ResultView/BTN_Ads";
    private const string Claim = "ResultView/BTN_NextStage";

    /// <summary>Stage 1 pays 156, and 20 times the multiplier of the first bar.</summary>
    private const int CoinsOnTheFirstBar = 176;

    private static readonly string[] EndGame =
    [
        "{ from: Prefabs/Tracks/Straight, length: 14 }",
        "{ from: Prefabs/Tracks/EndGame, z: 14 }",
    ];

    [Fact]
    public void A_hero_as_strong_as_the_boss_takes_every_bar_and_sends_it_flying_in_slow_motion() =>
        Play(
            EndGame,
            game =>
            {
                var bars = Scenes.FindAll<EndGame_PointBar>().Select(bar => bar.multText_L.Text);
                // The ten labels are the multipliers a hero can reach; the sums below use x1, x2.3
                // and x5.
                Assert.Equal("x1 x1.4 x1.8 x2.3 x2.7 x3.2 x3.6 x4.1 x4.5 x5", string.Join(' ', bars));

                game.Start(level: BossLevels.First);
                game.WaitUntil(() => game.Battle!.isBossDefeated, "the blow");
                var boss = game.Battle!.curWaveObj!.bossEnemy!.Skin!.RootBone!;
                // The two speed ranges do not overlap: shortly after the blow the body is still
                // slow, and by IDLE_ENTER it must have picked up speed. A throw at one constant
                // speed would fail one of the checks.
                game.Run(0.2f);
                Assert.InRange(boss.Velocity.Z, 20, 40);
                game.WaitFor(E_GamePhase.IDLE_ENTER);
                Assert.InRange(boss.Velocity.Z, 100, 200);

                Assert.Equal((10, 5), (DiaHelper.EarnedDiaCount, DiaHelper.EndGameMultiplyValue));
                // 156 for the stage and 20 * 5 for the last bar make 256; the 40 for the boss is
                // kept apart from it.
                Assert.Equal((256, 40), (DiaHelper.BonusDiaCount, DiaHelper.BonusKillBoss));
                // The end game piece begins at 14, so the second number is the distance travelled
                // within it.
                Assert.Equal(14 + 196.5f, Place.Z, tolerance: 1);
            }
        );

    [Fact]
    public void A_death_in_the_row_still_completes_the_stage_at_the_bar_reached() =>
        Play(
            EndGame,
            game =>
            {
                game.Start(level: 79);
                game.WaitFor("GO_TitleComplete");
                Assert.Equal((true, false, 1), (Hero.isDead, game.Battle!.isBossDefeated, Clock.TimeScale));

                game.DoubleTap(Claim);
                new Pilot(game).PlayStage();
                // 46 is 20 * 2.3, the fourth bar. The double tap on the claim button must not add
                // the sum a second time.
                Assert.Equal((2, 156 + 46), (User.Stage, User.Coin));
                Assert.Equal(["start level_1", "complete level_1 230000202"], game.Progression());
            }
        );

    /// <summary>
    /// The start at level 1 reaches the first bar, so the video pays 176 * 2 = 352 or 176 * 5 =
    /// 880. Once the coins are in, both buttons are tried again, and neither may add to them.
    /// LastCoinEarnedFromIngame keeps the 176 without the multiplier.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_video_pays_the_multiplier_under_the_arrow_once(int multiplier) =>
        Play(
            EndGame,
            game =>
            {
                game.VideosEnd(ShowOutcome.Watched);
                SpinTo(game, multiplier);
                game.DoubleTap(Video);
                game.WaitUntil(() => User.Coin > 0, "the coins");
                game.TryTap(Video);
                game.TryTap(Claim);
                new Pilot(game).PlayStage();

                Assert.Equal(CoinsOnTheFirstBar * multiplier, User.Coin);
                Assert.Equal(CoinsOnTheFirstBar, AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame);
            }
        );

    [Fact]
    public void A_failed_video_pays_nothing_and_starts_the_roulette_afresh() =>
        Play(
            EndGame,
            game =>
            {
                game.VideosEnd(ShowOutcome.ClosedEarly);
                SpinTo(game, multiplier: 5);
                game.Tap(Video);
                game.WaitUntil(() => game.TextOf("TMP_RewardAdd") != "x5", "the roulette to go on");
                // The first text other than x5 has to be x2, which shows that the roulette began
                // anew instead of moving on from where it had stopped.
                Assert.Equal((0, "x2"), (User.Coin, game.TextOf("TMP_RewardAdd")));

                game.Tap(Claim);
                Assert.Equal(CoinsOnTheFirstBar, User.Coin);
            }
        );

    /// <summary>
    /// 7 earned, plus bonuses of 35 and 500, make 542; paying twice on the double tap would give
    /// more.
    /// </summary>
    [Fact]
    public void The_plain_result_panel_adds_both_bonuses_and_pays_once() =>
        Play(
            [Floor],
            game =>
            {
                game.Battle!.UIMain.VisibleLobbyUI = false;
                BattleUIManager.Shared.AddDia(7);
                BattleUIManager.Shared.StartResultUIProc(isBossDefeated: true);
                game.DoubleTap("resultPanel/BTN_NextStage");
                Assert.Equal(7 + 35 + 500, User.Coin);
            }
        );

    private static void SpinTo(Playthrough game, int multiplier)
    {
        game.Start();
        game.WaitFor(Claim);
        var wanted = FormattableString.Invariant($"x{multiplier}");
        // The arrow may already be on the wanted multiplier and about to move off. Waiting for it
        // to leave first means the caller gets the moment of arrival, with the full stay left for
        // the tap.
        game.WaitUntil(() => game.TextOf("TMP_RewardAdd") != wanted, "the arrow to leave");
        game.WaitUntil(() => game.TextOf("TMP_RewardAdd") == wanted, "the arrow to come");
    }
}
