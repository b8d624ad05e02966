/*
 * Checks that a relaunch goes through loading again and restores the stage and coins from the last
 * save.
 */
using Varnwick.Core;

namespace Quorral.Journeys;

public sealed class LaunchTests
{
    [Fact]
    public void A_relaunch_finds_what_was_saved_and_nothing_else()
    {
        using var game = new Launch(new LaunchPlan { Stage = 7 });
        game.WaitUntil(() => Loader.IsDone, "the loading screen to go");
        game.Do(() =>
        {
            User.Coin = 40;
            User.Save();
            // Changed after the save, so the relaunch must bring back 40 and not 50.
            User.Coin = 50;
        });

        game.Relaunch();

        Assert.False(game.Read(() => Loader.IsDone));
        game.WaitUntil(() => Loader.IsDone, "the loading screen to go");
        Assert.Equal((7, 40), game.Read(() => (User.Stage, User.Coin)));
        Assert.Empty(game.Errors);
    }
}
