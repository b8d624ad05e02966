/*
 * Plays a run on a bare floor with the start boost set up by remote values, and checks when its
 * offer can be tapped and how fast the hero then moves. The tests share one plan, and the
 * early-stage test lowers only its stage. Speed is measured by letting a second of the game pass,
 * so each measurement also uses up a second of the offer or the boost.
 */
using Quorral.Platform;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class StartBoostTests
{
    private const string Offer = "BTN_StartBoost";

    /// <summary>
    /// Stage 3 is exactly the minimum stage, so the offer is tested on its boundary.
    /// </summary>
    private static readonly LaunchPlan Plan = new()
    {
        Stage = 3,
        Remote =
        [
            ("START_BOOST_STAGE_MIN", "3"),
            ("START_BOOST_WAIT", "2"),
            ("START_BOOST_DURATION", "3"),
            ("START_BOOST_SPEED_UP", "1.6"),
        ],
    };

    [Fact]
    public void The_boost_raises_the_speed_while_it_lasts_and_no_longer() =>
        Play(
            [Floor],
            game =>
            {
                game.VideosEnd(ShowOutcome.Watched);
                game.Start();
                game.Tap(Offer);
                var waitedAt = Place.Z;
                game.WaitUntil(() => Hero.IsStartBoostMode, "the boost");
                // The hero may drift by no more than 1 between the tap and the boost, because the
                // run stands still for the video.
                Assert.Equal(waitedAt, Place.Z, tolerance: 1);

                game.Run(0.5f);
                Assert.False(game.CanTap(Offer));
                // The normal 25 a second times the speed-up of 1.6 gives 40.
                Assert.Equal(40, DistanceInASecond(game), tolerance: 0.1f);
                // Half a second of running and the measured second leave 1.5 of the 3 seconds,
                // which is 0.5 as a fraction.
                Assert.Equal(0.5f, game.Battle!.UIMain.IngameView.StartBoostDurationNormal, tolerance: 0.03f);

                // This brings the boost to 3.1 seconds, just past its duration of 3.
                game.Run(1.6f);
                Assert.False(Hero.IsStartBoostMode);
                Assert.Equal(25, DistanceInASecond(game), tolerance: 0.1f);
            },
            Plan
        );

    [Fact]
    public void After_a_failed_video_the_run_and_the_offer_go_on_until_its_time_is_up() =>
        Play(
            [Floor],
            game =>
            {
                game.VideosEnd(ShowOutcome.ClosedEarly);
                game.Start();
                game.Tap(Offer);
                game.WaitUntil(() => TimeManager.timeScale > 0, "the run to go on");
                game.Run(0.5f);

                Assert.True(game.CanTap(Offer));
                Assert.Equal(25, DistanceInASecond(game), tolerance: 0.1f);
                // With the half second and the measured second before it, 2.5 seconds have run,
                // beyond the offer's wait of 2.
                game.Run(1);
                Assert.False(game.CanTap(Offer) || Hero.IsStartBoostMode);
            },
            Plan
        );

    [Fact]
    public void An_early_stage_gets_no_offer() =>
        Play(
            [Floor],
            game =>
            {
                game.Start();
                // 1.2 seconds is well inside the 2-second wait, so a missing offer cannot be one
                // that has already timed out.
                game.Run(1.2f);
                Assert.False(game.CanTap(Offer));
            },
            Plan with
            {
                Stage = 2,
            }
        );

    private static float DistanceInASecond(Playthrough game)
    {
        var from = Place.Z;
        game.Run(1);
        return Place.Z - from;
    }
}
