/*
 * Plays a short stage to its result screen, closes the game there and starts it again on the same
 * data. The new launch must hold the cleared stage and the coins that the screen showed.
 */
using System.Globalization;
using Quorral.Lobby;
using Varnwick.Core;
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class ClosedOnResultTests
{
    private static readonly string[] EndGame =
    [
        "{ from: Prefabs/Tracks/Straight, length: 14 }",
        "{ from: Prefabs/Tracks/EndGame, z: 14 }",
    ];

    [Fact]
    public void A_close_on_the_result_screen_keeps_the_stage_cleared_and_the_coins_that_no_thanks_pays()
    {
        using var game = Enter(EndGame);
        var earned = game.Read(play =>
        {
            // Waits for the title, so the amount is read from a result screen that is already up.
            play.Start(level: 79);
            play.WaitFor("GO_TitleComplete");
            return int.Parse(
                play.TextOf("ResultView/TMP_EarnedCoinAmount"),
                NumberStyles.AllowThousands,
                CultureInfo.InvariantCulture
            );
        });
        Assert.InRange(earned, 1, int.MaxValue);
        // The saved record still says stage 1 and no coins at this point, so the relaunch has to
        // make up the difference by itself.
        Assert.Equal((1, 0), SavedStores.Record(game.DataFolder));

        game.Relaunch().WaitForLobby();
        Assert.Equal((2, earned), game.Read(() => (User.Stage, User.Coin)));
        Assert.Equal(earned, game.Read(() => AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame));
        Assert.Empty(game.Errors);
    }
}
