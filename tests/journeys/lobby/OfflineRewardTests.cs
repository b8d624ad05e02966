/*
 * Closes the game for a set time, relaunches it and checks what the popup for time away pays.
 */
using Quorral.Common;

namespace Quorral.Journeys;

public sealed class OfflineRewardTests
{
    private const string Popup = "OfflineRewardView";

    [Fact]
    public void Time_away_pays_by_the_half_hour_once_and_a_clock_set_back_pays_nothing()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan { Stage = 2 });
        game.Do(() => UserData.UpgradeOfflineReward = 4);

        Assert.False(game.Relaunch(TimeSpan.FromMinutes(29)).InLobby().IsShowing(Popup));
        // 66 minutes hold two whole half hours, paid at 30 each. The earlier 29 minutes are not
        // carried over, since 95 together would make three.
        Assert.Equal("60", game.Relaunch(TimeSpan.FromMinutes(66)).InLobby().TextOf("TMP_RewardAmount"));
        Assert.False(game.CanTap("GameStartScreen"));
        // The second tap must not pay again.
        game.DoubleTap("BTN_ClaimReward");
        Assert.Equal(60, game.Coins());

        Assert.False(game.Relaunch(TimeSpan.FromHours(-30)).InLobby().IsShowing(Popup));
        Assert.Equal(60, game.Coins());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_video_doubles_the_capped_reward_and_later_lobbies_of_the_launch_offer_none()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan());
        game.Relaunch(TimeSpan.FromDays(400)).InLobby();

        // A video closed early pays nothing and leaves the popup open for another try.
        game.AskForVideo("BTN_ClaimRewardAd", watch: false);
        Assert.Equal((true, 0), (game.IsShowing(Popup), game.Coins()));
        game.AskForVideo("BTN_ClaimRewardAd");
        // The capped reward is 500, doubled here.
        Assert.Equal((false, 1000), (game.IsShowing(Popup), game.Coins()));

        // Five hours pass with the game open, which earns no offline reward.
        game.PassTime(TimeSpan.FromHours(5));
        game.ReloadLobby();
        Assert.False(game.IsShowing(Popup));
        game.AssertRunStarts();
    }
}
