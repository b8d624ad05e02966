/*
 * Plays the lobby's upgrade buttons on a launched game whose stage, coins and remote settings come
 * from a LaunchPlan. The tests tap, then compare the shown texts and the coin count with the
 * levels in UserData, and use a relaunch or a lobby reload to see what lasts. Price texts are
 * checked directly on BottomView, without a game.
 */
using Quorral.Common;
using Quorral.Lobby.UI;

namespace Quorral.Journeys;

public sealed class UpgradeTests
{
    [Fact]
    public void Coins_buy_what_they_reach_then_a_video_buys_one_level_a_stage_and_a_relaunch_finds_them()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan { Stage = 2, Coins = 130 });
        (int Saved, int Hero) Levels() => game.Read(play => (UserData.UpgradeStartLevel, play.Battle!.player.level));

        // 130 coins pay for one level at 100; the 30 left are too few for the next, so what
        // follows has to come from videos.
        game.Tap("BTN_StartLevel");
        Assert.Equal(((2, 2), 30), (Levels(), game.Coins()));
        game.AskForVideo("BTN_StartLevel");
        // A second request on the same stage must add nothing: the level stays at 3.
        game.AskForVideo("BTN_StartLevel");
        game.AskForVideo("BTN_BossCritical", watch: false);
        Assert.Equal(((3, 3), 30), (Levels(), game.Coins()));

        game.Relaunch().InLobby();
        Assert.Equal(((3, 3), 30), (Levels(), game.Coins()));
        Assert.Equal(("Lv.3", "0.5%"), (game.TextOf("TMP_StartLevel"), game.TextOf("TMP_BossCriticalProbability")));
        Assert.True(game.IsShowing("CLS_StartLevelNomoney") && game.IsShowing("CLS_BossCriticalNomoney"));
        game.ReloadLobby(stage: 3);
        Assert.True(game.IsShowing("CLS_StartLevelAd"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_last_level_is_sold_once_at_the_price_written_with_a_comma()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan { Coins = 10_000 });
        Assert.False(game.IsShowing("BTN_StartLevel"));
        game.Do(() => UserData.UpgradeBossCrtical = 99);
        game.ReloadLobby(stage: 2);

        // Level 99 leaves one to sell, for 10,000 - 6,940 = 3,060 coins; the second tap must not
        // charge again.
        game.DoubleTap("BTN_BossCritical");

        Assert.Equal((6940, "MAX"), (game.Coins(), game.TextOf("TMP_BossCriticalCost")));
        Assert.Equal("50%", game.TextOf("TMP_BossCriticalProbability"));
    }

    [Fact]
    public void The_interstitial_waits_for_the_set_number_of_upgrades()
    {
        using var game = new Launch(
            new LaunchPlan
            {
                Stage = 2,
                Coins = 1000,
                Remote = [("IS_START_LV", "1"), ("IS_INTERVAL", "0"), ("IS_C_UPGRADE", "2"), ("IS_P_UPGRADE", "1")],
            }
        ).InLobby();

        foreach (var isDue in (bool[])[false, true])
        {
            game.Tap("BTN_OfflineReward");
            game.Run(2);
            Assert.Equal(isDue, game.IsShowing("Interstitial"));
        }
    }

    /// <summary>
    /// At most three decimals are kept: 1,234,567 is 1.234567 million, rounded to 1.235M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(999_999, "999.999K")]
    [InlineData(1_234_567, "1.235M")]
    [InlineData(2_500_000_000_000, "2.5T")]
    public void Prices_are_shortened(long cost, string text) => Assert.Equal(text, BottomView.GetCostString(cost));
}
