using Varnwick.Core;
using static Quorral.Journeys.RaidVisit;

namespace Quorral.Journeys;

public sealed class RaidClosedTests
{
    private const int Picked = 3;
    private const string Tutorial = "AMT_BossTutorial";

    // Back in the menu nothing of the raid is left to pay at the close, so what it earned must be on the disk already.
    // No interstitial follows the raid, as the record that one counts would carry the coins along.
    [Fact]
    public void A_close_after_a_lost_raid_keeps_the_coins_picked_up_on_the_way_and_the_tutorials_end()
    {
        var plan = Plan();
        using var launch = Start(health: 600, plan: plan with { Remote = [("IS_START_LV", "999"), .. plan.Remote] });
        launch.Do(game =>
        {
            game.Challenge();
            game.Tap("GameStartScreen");
            game.Battle!.GetDia(Picked, isSound: false);
            Arena.Hero.Die_Fall();
            game.Tap("ReviveView/BTN_NoThanks");
            game.WaitFor("BTN_Continue_Defeat");
            new Pilot(game).PlayBackToMenu();
            Assert.Equal(Picked, User.Coin);
        });

        Assert.Empty(launch.Errors);
        launch.Relaunch().WaitForLobby();

        Assert.Equal(Picked, launch.Read(() => User.Coin));
        Assert.Equal((600, 0), launch.Read(() => (Saved.remainHP, Saved.killCount)));
        Assert.Equal((false, true), (launch.IsShowing(Tutorial), launch.IsShowing("GameStartScreen")));
    }
}
