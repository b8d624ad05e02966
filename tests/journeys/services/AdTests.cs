/*
 * Drives rewarded videos, interstitials, banners and trackside screens against services whose
 * outcomes the tests choose, and checks who is answered, when, and with what. A test starts the
 * services, sets the outcomes, lets the game boot and then moves time by hand with Run, Step or
 * Tick. Where an outcome matters to the loads made during boot, it is set before Booted. Answers
 * are gathered in lists, so that a missing answer and a second one both fail. AssertGameIsBack
 * closes most of the scenarios that show an ad.
 */
using Quorral.Engine.Audio;
using Quorral.Engine.Rendering;
using Quorral.NativeAds;
using Quorral.Platform;
using Varnwick.Ads;
using Varnwick.Core;
using Varnwick.LaunchOps.NativeAds.Gadsme;
using VarnwickAssets.Common;
using Code = Varnwick.Ads.AdManager.Code;

namespace Quorral.Journeys;

public sealed class AdTests
{
    /// <summary>
    /// The seconds run from the request to its answer. Where no ad arrives, they equal the 5 passed
    /// as the longest wait; a display failure is answered at once and does not use up that wait.
    /// </summary>
    [Theory]
    [InlineData(LoadOutcome.Fill, ShowOutcome.Watched, Code.REWARED, 3.5)]
    [InlineData(LoadOutcome.Fill, ShowOutcome.LateReward, Code.REWARED, 3.5)]
    [InlineData(LoadOutcome.Fill, ShowOutcome.ClosedEarly, Code.SUCCESS, 1)]
    [InlineData(LoadOutcome.Fill, ShowOutcome.DisplayFailure, Code.LOAD_FAIL, 0)]
    [InlineData(LoadOutcome.NoFill, ShowOutcome.Watched, Code.TIME_OUT, 5)]
    [InlineData(LoadOutcome.Failure, ShowOutcome.Watched, Code.TIME_OUT, 5)]
    [InlineData(LoadOutcome.Silence, ShowOutcome.Watched, Code.TIME_OUT, 5)]
    public void A_rewarded_video_is_answered_once_and_the_game_comes_back(
        LoadOutcome load,
        ShowOutcome show,
        Code code,
        double seconds
    )
    {
        // Set before the boot, so that a video loaded on the way to the lobby already has this
        // outcome.
        using var game = ServiceLaunch.Start();
        game.Do(play =>
            (play.Services.Mediation.Rewarded.LoadOutcome, play.Services.Mediation.Rewarded.ShowOutcome) = (load, show)
        );

        game.Booted()
            .Do(play =>
            {
                var asked = Clock.RealTime;
                List<(Code Code, float After)> answers = [];
                AdManager.ShowRewardedVideo(
                    answer => answers.Add((answer, Clock.RealTime - asked)),
                    "test",
                    waitUntilLoaded: true,
                    5
                );
                Assert.Empty(answers);
                // Runs well beyond the longest expected answer, 5 seconds, so that a second one
                // would be caught by Assert.Single.
                play.Run(8);
                Assert.Equal(code, Assert.Single(answers).Code);
                Assert.Equal(seconds, answers[0].After, tolerance: 0.15);

                // The same outcome through the helper that the game calls: of the codes, the
                // reward alone comes out as true.
                var paid = AskForRevive(play);
                play.Run(8);
                Assert.Equal([code == Code.REWARED], paid);
                AssertGameIsBack(play);
            });
    }

    /// <summary>
    /// Closing after 1 second pays nothing and after 3.2 it pays, while the collect button pays
    /// with no further run.
    /// </summary>
    [Theory]
    [InlineData(1, "Close", false)]
    [InlineData(3.2, "Close", true)]
    [InlineData(0, "Collect", true)]
    public void The_rewarded_card_pays_for_three_seconds_on_screen(float seconds, string button, bool pays)
    {
        using var game = ServiceLaunch.Start().Booted();

        game.Do(play =>
        {
            var paid = AskForRevive(play);
            play.Step(2);
            // Ten minutes away must not count as time on screen: the row with 1 second would
            // otherwise be paid.
            play.Pause(TimeSpan.FromMinutes(10));
            play.Run(seconds);
            Assert.Empty(paid);
            play.Tap(button);
            play.Run(1);

            Assert.Equal([pays], paid);
            // The impression counts once even when the card is closed too early to pay.
            Assert.Equal((pays, 1), (User.IsRewardShown, User.RvImpressionCount));
            AssertGameIsBack(play);
        });
    }

    [Fact]
    public void A_video_asked_for_inside_the_answer_to_another_is_answered_too()
    {
        using var game = ServiceLaunch.Start().Booted();

        game.Do(play =>
        {
            play.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.Watched;
            List<bool> second = [];
            // The second request is made while the first is still being answered, so state cleared
            // after that callback would wipe it out. At about 3.5 seconds a watched video, both
            // fit in the 10 that follow.
            AdsHelper.ShowRewardedVideo_Revive(_ => AdsHelper.ShowRewardedVideo_SkipLevel(second.Add));
            play.Run(10);

            Assert.Equal([true], second);
            AssertGameIsBack(play);
        });
    }

    [Theory]
    [InlineData(LoadOutcome.Fill, ShowOutcome.Watched, true, 0.6)]
    [InlineData(LoadOutcome.Fill, ShowOutcome.DisplayFailure, false, 0.1)]
    [InlineData(LoadOutcome.NoFill, ShowOutcome.Watched, false, 0.1)]
    [InlineData(LoadOutcome.Silence, ShowOutcome.Watched, false, 5)]
    public void An_interstitial_that_must_load_first_is_answered_once(
        LoadOutcome load,
        ShowOutcome show,
        bool isShown,
        double seconds
    )
    {
        using var game = ServiceLaunch.Start();
        // Silence during the boot leaves no interstitial ready, so the request below has to wait
        // for a load.
        game.Do(play => play.Services.Mediation.Interstitial.LoadOutcome = LoadOutcome.Silence);

        game.Booted()
            .Do(play =>
            {
                (play.Services.Mediation.Interstitial.LoadOutcome, play.Services.Mediation.Interstitial.ShowOutcome) = (
                    load,
                    show
                );
                var asked = Clock.RealTime;
                List<(bool IsShown, float After)> answers = [];
                // No longest wait is passed here; the silent row shows that 5 seconds is the
                // default.
                AdManager.ShowInterstitial(
                    answer => answers.Add((answer, Clock.RealTime - asked)),
                    "test",
                    waitUntilLoaded: true
                );
                play.Run(8);

                Assert.Equal(isShown, Assert.Single(answers).IsShown);
                Assert.Equal(seconds, answers[0].After, tolerance: 0.15);
                AssertGameIsBack(play);
            });
    }

    [Fact]
    public void A_video_asked_for_while_an_interstitial_waits_answers_that_caller_first()
    {
        using var game = ServiceLaunch.Start();
        game.Do(play => play.Services.Mediation.Interstitial.LoadOutcome = LoadOutcome.Silence);

        game.Booted()
            .Do(play =>
            {
                List<bool> shown = [];
                AdManager.ShowInterstitial(shown.Add, "test", waitUntilLoaded: true);
                play.Run(1);
                play.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.Watched;
                var paid = AskForRevive(play);
                // The interstitial's caller is not answered inside the video's request but on the
                // next step, with false because nothing was shown.
                Assert.Empty(shown);
                play.Step();
                Assert.Equal([false], shown);

                // The interstitial's own wait runs out meanwhile, and finds nobody left to answer.
                play.Run(8);
                Assert.Equal([true], paid);
                Assert.Equal([false], shown);
                AssertGameIsBack(play);
            });
    }

    [Fact]
    public void Failed_interstitial_loads_back_off_to_about_a_minute_and_bid_only_once()
    {
        using var game = ServiceLaunch.Start();

        game.Do(play =>
        {
            var ad = play.Services.Mediation.Interstitial;
            List<float> failures = [];
            ad.LoadOutcome = LoadOutcome.Failure;
            ad.LoadFailed += (_, _) => failures.Add(Clock.Time);
            play.Services.Bidding.IsFailing = true;
            // Eight failures have seven gaps, which add up to 190 seconds, so the limit of 200
            // leaves little to spare.
            play.WaitUntil(() => failures.Count == 8, "eight failures", seconds: 200);

            // Pairs each failure with the next and cuts the gap to whole seconds. The wait doubles
            // from 2 to 64 and then stays there.
            Assert.Equal(
                [2, 4, 8, 16, 32, 64, 64],
                failures.Zip(failures.Skip(1), (before, after) => (int)(after - before))
            );
            Assert.Equal(["amazon_ad_error"], ad.Extras.Keys);
            Assert.Equal(2, play.Services.Bidding.RequestCount);
        });
    }

    [Fact]
    public void Interstitials_are_paced_by_stage_interval_and_window()
    {
        using var game = ServiceLaunch
            .Start(new() { Remote = [("IS_INTERVAL", "30"), ("IS_N_SECSHOW", "180;1")] })
            .Booted();

        game.Do(play =>
        {
            // Moves the clock before it asks, so calls build on one another and their order
            // matters.
            bool After(int seconds, int stage = 5)
            {
                play.Tick(seconds);
                return AdManager.CheckInterstitial(stage);
            }

            Assert.False(After(0, stage: 4));
            // Elements are evaluated from left to right, so these checks fall at 0, 60, 120, 180
            // and 181 seconds. The window of 180 must be passed, not just reached, before the
            // answer is true again.
            Assert.Equal([true, true, false, false, true], [After(0), After(60), After(60), After(60), After(1)]);
            User.LastAdTime = Clock.SteadyUtcNow;
            // The player's clock set forward ends neither the interval nor the window.
            play.WallClock.Advance(TimeSpan.FromHours(1));
            // Counted from the ad time set above, these fall at 29, 30 and 31 seconds: the
            // interval of 30 is enough when just reached, and the check after it is refused.
            Assert.Equal([false, true, false], [After(29), After(1), After(1)]);
        });
    }

    /// <summary>
    /// Stage 4 is too early and a player without ads sees none, yet the caller is answered in all
    /// three rounds, as the game waits for that to go on.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(5, true, 0)]
    [InlineData(5, false, 1)]
    public void By_default_stages_in_a_row_bring_one_interstitial_at_most(int stage, bool hasNoAds, int shown)
    {
        using var game = ServiceLaunch.Start(new() { Stage = stage }).Booted();

        game.Do(play =>
        {
            User.NoAds = hasNoAds;
            play.Services.Mediation.Interstitial.ShowOutcome = ShowOutcome.Watched;
            var answers = 0;
            for (var round = 0; round < 3; round++)
            {
                AdsHelper.ShowInterstitial_AfterIngameReward(() => answers++);
                play.Run(50);
            }

            Assert.Equal((3, shown), (answers, User.IsImpressionCount));
        });
    }

    [Fact]
    public void A_banner_hidden_during_its_bid_stays_hidden_and_shows_later_without_another()
    {
        using var game = ServiceLaunch.Start().Booted();

        game.Do(play =>
        {
            var banner = play.Services.Mediation.Banner;
            // All three calls come before time moves, so the hide arrives while the bid is still
            // out.
            AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
            AdManager.ShowBanner();
            AdManager.HideBanner();
            play.Run(1);
            Assert.False(banner.IsShowing);

            // Taken after the first bid has ended; an unchanged count shows that the later show
            // reuses it.
            var bids = play.Services.Bidding.RequestCount;
            AdManager.ShowBanner();
            play.Run(1);
            Assert.Equal(
                (true, AdEdge.Bottom, bids),
                (banner.IsShowing, banner.Edge, play.Services.Bidding.RequestCount)
            );
        });

        Assert.Contains("social AdClick", game.EventsOf(play => play.Tap("Face")));
    }

    [Fact]
    public void Trackside_screens_are_placed_once_and_count_only_while_seen()
    {
        using var game = ServiceLaunch.Start().Booted();

        game.Do(play =>
        {
            var camera = new SceneObject("Eye").Add<Camera>();
            var impressions = 0;
            play.Services.InSceneAds.Impression += _ => impressions++;
            // Sets up twice, as two scenes would; the screens must still number one for each place
            // in the settings, not two.
            for (var scene = 0; scene < 2; scene++)
            {
                GadsmeHelper.Init(camera, gdprApplies: true);
                IngameAdvertyTVManager.Instance.Init();
            }
            var screens = Scenes.FindAll<AdScreen>();
            Assert.Equal(IngameAdvertyTVSettings.Instance.GetTVTransformEnumerator().Count(), screens.Count);

            // Looks at the first screen from 20 units away, so whether it counts depends on its
            // visibility alone.
            camera.Transform.Position = screens[0].Transform.Position - Vector3.UnitZ * 20;
            IngameAdvertyTVManager.Instance.SetVisibleAllTVs(false);
            play.Run(2);
            Assert.Equal(0, impressions);
            IngameAdvertyTVManager.Instance.SetVisibleAllTVs(true);
            play.Run(3);
            Assert.Equal(1, impressions);
        });
    }

    /// <summary>
    /// Checks at once that sound and picture are cut, before any time has run. The returned list is
    /// still empty then and fills as the caller runs the game on, so read it after Run.
    /// </summary>
    private static List<bool> AskForRevive(Playthrough play)
    {
        List<bool> answers = [];
        AdsHelper.ShowRewardedVideo_Revive(answers.Add);
        Assert.True(SoundListener.Paused && play.Runtime.Rendering.IsBlackedOut);
        return answers;
    }

    /// <summary>
    /// An ad must hand back all that it took: the game's time, the sound and the picture, with no
    /// error logged on the way.
    /// </summary>
    private static void AssertGameIsBack(Playthrough play)
    {
        Assert.False(play.Runtime.IsPaused);
        Assert.False(SoundListener.Paused);
        Assert.False(play.Runtime.Rendering.IsBlackedOut);
        Assert.Empty(play.Errors);
    }
}
