/*
 * Checks which lines the analytics helpers add to the journal when a stage, a rewarded video or a
 * rating is played through. xUnit builds a new instance per test, so each test gets its own booted
 * launch, which Dispose ends. EventsOf returns only the lines that its action added, which keeps
 * boot events out of the comparisons; Events reads the whole journal.
 */
using Quorral.Platform;
using Varnwick.Core;
using VarnwickAssets.Common;

namespace Quorral.Journeys;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Launch _game = ServiceLaunch
        .Start(null, ("adjust", "apptoken"), ("adjust_secret", "(1, 2, 3, 4, 987654321)"))
        .Booted();

    [Fact]
    public void A_stage_reaches_every_service_under_its_wire_names()
    {
        var first = _game.EventsOf(play =>
        {
            AnalyticsHelper.SendEvent_StartIngame();
            play.Tick(42);
            // Raised before the success event, which reports the stage just finished: a stage of 2
            // gives level_1, and 121 below gives level_120.
            User.Stage++;
            AnalyticsHelper.SendEvent_SuccessIngame(3, 250);
        });
        var late = _game.EventsOf(_ =>
        {
            User.Stage = 121;
            AnalyticsHelper.SendEvent_SuccessIngame(30, 250);
        });

        Assert.Equal(
            [
                "product progression start level_1",
                "events level_start 001",
                "attribution event sta001",
                "product design Tutorial:Level01:Start",
                "product progression complete level_1 300000250",
                "events level_end 001 300000250 42",
                "events tutorial_complete",
                "product design Tutorial:Level01:End",
                "attribution event end001",
            ],
            first
        );
        // 3 and 250 made 300000250 above, so 30 and 250 would make 3000000250, more than an int
        // holds; the value stops at int.MaxValue.
        Assert.Equal($"product progression complete level_120 {int.MaxValue}", late[0]);
        Assert.Equal(["attribution event end120", "attribution event ext120"], late[2..]);
        Assert.Contains("attribution start production true", _game.Events());
        Assert.DoesNotContain(_game.Events(), line => line.Contains("987654321") || line.Contains("apptoken"));
    }

    [Fact]
    public void The_tenth_impression_is_a_milestone_and_a_shop_reward_counts_once()
    {
        var events = _game.EventsOf(play =>
        {
            // The first video brings the count to 10 and sets off the milestone events; the second
            // brings it to 11.
            User.AdImpressionCount = 9;
            play.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.Watched;
            for (var video = 0; video < 2; video++)
            {
                AdsHelper.ShowRewardedVideo_ShopGetMoreCoin(null);
                play.Run(5);
            }
        });

        Assert.Equal(
            ["attribution event imp010", "attribution event shopad"],
            events.Where(line => line.Contains("attribution event"))
        );
        Assert.Equal(
            ["social AdImpression", "social AdImpression_10", "social AdImpression"],
            events.Where(line => line.Contains("social"))
        );
        // The number closing start and rewarded falls to 0 for the second video, as only the first
        // reward counts.
        Assert.Equal(
            ["start 1", "impression 0", "rewarded 1", "start 0", "impression 0", "rewarded 0"],
            events.Where(line => line.Contains("ad_rewarded ")).Select(line => line.Split("shop_gem ")[1])
        );
        Assert.Equal(11, _game.Relaunch().Booted().Read(() => User.AdImpressionCount));
    }

    [Fact]
    public void The_review_card_records_the_stars_sent()
    {
        var events = _game.EventsOf(play =>
        {
            InappReview.Show();
            play.Tap("Star3");
            play.Tap("Send");
            Assert.False(play.Runtime.IsCovered);
        });

        // Star names count from zero, so Star3 is recorded as 4.
        Assert.Equal(["events prompt_ratings", "review rated 4"], events);
    }

    public void Dispose() => _game.Dispose();
}
