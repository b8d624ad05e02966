/*
 * Tests the lobby gift, which falls due after ten minutes of play and at most twice a day. OpenAt
 * starts the game at a fixed time with these limits, and AtTheDailyLimit goes on to claim both
 * gifts. The ways of moving time differ, and the tests depend on that: PassTime is time played,
 * SetClock and MoveToZone shift only the wall clock, and Relaunch lets time go by with the game
 * closed. The countdown must follow the first alone, while the daily count follows the calendar
 * day.
 */
using Quorral.Engine.Storage;
using Quorral.Lobby;
using Quorral.Platform;

namespace Quorral.Journeys;

public sealed class TimeRewardTests
{
    private const string Gift = "CLS_TimeRerward";
    /// <summary>
    /// Equals stage 7 times the coin multiple of 10, both set in OpenAt, so it has to change with
    /// them.
    /// </summary>
    private const int Reward = 70;
    /// <summary>
    /// Must match the TIME_REWARD_SECONDS of 600 in OpenAt.
    /// </summary>
    private static readonly TimeSpan Countdown = TimeSpan.FromMinutes(10);

    [Fact]
    public void Only_time_in_the_game_runs_the_countdown_down()
    {
        using var game = OpenAt(hour: 12);
        game.PassTime(TimeSpan.FromMinutes(2));
        // Two minutes and PassTime's extra 1.2 seconds leave a little under 7:59 of the ten
        // minutes.
        Assert.StartsWith("07:5", game.TextOf("TMP_LeftTime"), StringComparison.Ordinal);

        game.Do(play => play.Pause(TimeSpan.FromMinutes(1)));
        game.SetClock(TimeSpan.FromHours(-1));
        game.Do(play =>
        {
            // The second pause comes while the lobby UI is hidden, since the countdown must stand
            // still then as well.
            play.Battle!.UIMain.VisibleLobbyUI = false;
            play.Pause(TimeSpan.FromMinutes(1));
            play.Battle.UIMain.VisibleLobbyUI = true;
        });
        game.Relaunch(TimeSpan.FromMinutes(20)).InLobby();

        // Only the minutes are compared, because the frames run in between use up some seconds of
        // their own.
        Assert.StartsWith("07:", game.TextOf("TMP_LeftTime"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_waiting_reward_is_counted_once_and_can_be_claimed_even_at_the_daily_limit()
    {
        using var game = OpenAt(hour: 12);
        game.Tap(Gift);
        game.PassTime(Countdown);
        game.AskForVideo("BTN_X2Get");
        Assert.Equal(2 * Reward, game.Coins());

        // The second reward is now due but unclaimed. The count already reads 2 below, so a reward
        // counts when it falls due, and neither the reload nor the relaunch may count it again.
        game.PassTime(Countdown);
        game.ReloadLobby();
        game.Relaunch().InLobby();
        Assert.Equal(2, game.Read(() => TimeRewardHelper.InLobby.TodayTimeRewardCount));
        game.Tap(Gift);
        game.DoubleTap("BTN_Claim");

        // 140 from the doubled gift and 70 from this one make 210, read after another relaunch to
        // show that the claim was saved. The double tap must not pay twice.
        Assert.Equal(3 * Reward, game.Relaunch().InLobby().Coins());
        Assert.False(game.IsShowing(Gift));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_frame_is_black_between_the_video_card_and_the_doubled_gift()
    {
        using var game = OpenAt(hour: 12);
        game.Tap(Gift);
        game.PassTime(Countdown);
        game.Do(play =>
        {
            play.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.Watched;
            play.DoubleTap("BTN_X2Get");
            play.WaitUntil(() => play.Services.Cards.Current is not null, "the video card");
            // Put in while the video card is up, so the record starts under the card and covers
            // the whole change to the gift.
            var device = new DrawnFrames();
            play.Runtime.Rendering.Device = device;
            play.WaitUntil(() => play.Services.Cards.Current is null, "the card to close");
            var covered = device.Frames.Count;
            play.WaitUntil(() => !Varnwick.Util.SimpleLoading.IsVisiblePartsOfScreen, "the video's answer");
            play.Run(1);
            play.Runtime.Rendering.Device = null;

            // More than a second of frames must follow the card's closing. Without this the check
            // for black frames could pass on a record that stops too early.
            Assert.True(device.Frames.Count > covered + play.Plan.FramesPerSecond);
            Assert.DoesNotContain(false, device.Frames);
        });
        Assert.Equal(2 * Reward, game.Coins());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_leaves_a_waiting_reward_to_be_claimed_and_begins_the_new_days_count(bool whileClosed)
    {
        // The reward falls due at about 23:50, and the 15 minutes that follow lead past midnight
        // to about 00:05.
        using var game = OpenAt(hour: 23, minute: 40);
        game.PassTime(Countdown);
        game.Tap(Gift);
        game.WaitFor("BTN_Claim");

        if (whileClosed)
            game.Relaunch(TimeSpan.FromMinutes(15)).InLobby().Tap(Gift);
        else
            game.PassTime(TimeSpan.FromMinutes(15));

        // The waiting reward belongs to the day before, so the new day starts from 0, yet the
        // reward can still be claimed.
        Assert.Equal(0, game.Read(() => TimeRewardHelper.InLobby.TodayTimeRewardCount));
        game.Tap("BTN_Claim");
        Assert.Equal(Reward, game.Coins());
        // A full countdown starts again with the claim, less the few seconds the taps may take.
        Assert.InRange(game.Read(() => TimeRewardHelper.InLobby.TimeRewardLeftTime), 590, 600);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_daily_limit_ends_with_its_day_and_not_on_the_same_day_of_a_later_month()
    {
        // 31 days after 31 December is 31 January. The day of the month is the same, so comparing
        // that number alone would keep the gift hidden.
        using var game = OpenAt(hour: 12, day: new DateTime(2030, 12, 31));
        for (var reward = 0; reward < 2; reward++)
        {
            game.PassTime(Countdown);
            game.Tap(Gift);
            game.Tap("BTN_Claim");
        }
        Assert.False(game.IsShowing(Gift));

        game.Relaunch(TimeSpan.FromDays(31)).InLobby();

        Assert.True(game.IsShowing(Gift), "The gift is still hidden a month later");
        Assert.Equal(0, game.Read(() => TimeRewardHelper.InLobby.TodayTimeRewardCount));
        Assert.StartsWith("09:5", game.TextOf("TMP_LeftTime"), StringComparison.Ordinal);
    }

    // The old form names no month, so the last time the game was played tells whether the count is today's.
    [Theory]
    [InlineData(31, 0, false)]
    [InlineData(30, 0, true)]
    [InlineData(31, 31, true)]
    public void A_day_of_the_month_alone_as_an_older_build_kept_it_is_today_when_it_is_todays(
        int stored,
        int daysLater,
        bool isOffered
    )
    {
        using var game = AtTheDailyLimit();
        // Overwrites the saved date with a bare day. A stored 31 on the same day means the limit
        // still holds; a stored 30 is another day; a stored 31 read on 31 January matches by
        // number, but the game was last played a month before.
        game.Do(() => Preferences.SetInt(TimeRewardHelper.InLobby.KEY_TRD, stored));
        game.Relaunch(TimeSpan.FromDays(daysLater) + TimeSpan.FromMinutes(1)).InLobby();

        Assert.Equal(isOffered, game.IsShowing(Gift));
        var today = new DateTime(2030, 12, 31).AddDays(daysLater);
        // The launch must have replaced the bare day with a full date, year first: 31 January of
        // 2031 becomes 20310131.
        Assert.Equal(
            today.Year * 10_000 + today.Month * 100 + today.Day,
            game.Read(() => TimeRewardHelper.InLobby.TimeRewardDay)
        );
    }

    // A clock set back and forward again, or only forward, moved the countdown by the difference.
    [Theory]
    [InlineData(-60, 60)]
    [InlineData(60, 0)]
    [InlineData(-90, 0)]
    public void The_countdown_follows_the_time_in_the_game_whatever_is_done_to_the_clock(int minutes, int thenMinutes)
    {
        using var game = OpenAt(hour: 12);
        game.PassTime(TimeSpan.FromMinutes(2));
        // The cases go back and forward again, only forward, and only back. From about 12:02 none
        // of them leaves the day, so no new day can disturb the countdown.
        game.SetClock(TimeSpan.FromMinutes(minutes));
        game.SetClock(TimeSpan.FromMinutes(thenMinutes));

        Assert.StartsWith("07:5", game.TextOf("TMP_LeftTime"), StringComparison.Ordinal);
        Assert.False(game.Read(() => TimeRewardHelper.InLobby.IsTimeup));
        // With the first two minutes this makes the full ten, whatever the clock now says.
        game.PassTime(TimeSpan.FromMinutes(8));
        Assert.True(game.Read(() => TimeRewardHelper.InLobby.IsTimeup));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_time_zone_further_west_opens_no_new_day_however_often_it_is_crossed()
    {
        // After the two countdowns it is about 01:20, so five hours west is the evening of the day
        // before, and coming back crosses midnight once more.
        using var game = AtTheDailyLimit(hour: 1);
        for (var trip = 0; trip < 3; trip++)
        {
            game.MoveToZone(TimeSpan.FromHours(-5));
            Assert.Equal(2, game.Read(() => TimeRewardHelper.InLobby.TodayTimeRewardCount));
            Assert.False(game.IsShowing(Gift), "The day before gave the gift back");
            game.MoveToZone(TimeSpan.Zero);
            Assert.False(game.IsShowing(Gift), "The day came back as a new one");
        }

        game.PassTime(TimeSpan.FromDays(1));
        Assert.Equal(0, game.Read(() => TimeRewardHelper.InLobby.TodayTimeRewardCount));
        Assert.True(game.IsShowing(Gift), "The next day kept the gift hidden");
    }

    /// <summary>On the last day of a year, with both of the day's rewards claimed.</summary>
    private static Launch AtTheDailyLimit(int hour = 12)
    {
        // The launch is handed over still running, so the caller has to dispose of it.
        var game = OpenAt(hour, day: new DateTime(2030, 12, 31));
        for (var reward = 0; reward < 2; reward++)
        {
            game.PassTime(Countdown);
            game.Tap(Gift);
            game.Tap("BTN_Claim");
        }
        Assert.False(game.IsShowing(Gift));
        return game;
    }

    /// <summary>
    /// Only the date of the day is used, taken as UTC, and the hour and minute are added to it:
    /// hour 23 and minute 40 give 23:40 on the default day.
    /// </summary>
    private static Launch OpenAt(int hour, int minute = 0, DateTime? day = null) =>
        LobbyLaunch.Open(
            new LaunchPlan
            {
                Stage = 7,
                Now = DateTime
                    .SpecifyKind((day ?? new DateTime(2030, 3, 14)).Date, DateTimeKind.Utc)
                    .AddHours(hour)
                    .AddMinutes(minute),
                Remote =
                [
                    ("TIME_REWARD_SECONDS", "600"),
                    ("TIME_REWARD_COUNT", "2"),
                    ("TIME_REWRAD_COIN_MULTIPLE", "10"),
                ],
            }
        );
}
