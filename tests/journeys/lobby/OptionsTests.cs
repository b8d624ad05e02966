/*
 * Changes settings in the options popup and checks what lasts after it closes or the game is
 * relaunched, then tests the notice shown without a connection. The notice test runs against a
 * local server whose mood decides whether a probe succeeds, and awaits each answer before it reads
 * the result.
 */
using Quorral.Common;
using Quorral.Engine.UI;
using Quorral.Ingame.PlaneEnemy;
using Quorral.OnlineCheck;
using Varnwick.Core;

namespace Quorral.Journeys;

public sealed class OptionsTests
{
    private const string Notice = "OfflineNotiView";

    [Fact]
    public void A_relaunch_finds_the_switches_and_the_language()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan());
        game.DoubleTap("BTN_Option");
        // The double tap on the button must open one popup and not two.
        Assert.Single(game.Read(play => play.FindAll("OptionsView").Select(view => view.Name).ToArray()));
        Assert.False(game.IsShowing("GO_line"));

        game.Tap("Haptic/BTN_Toggle");
        game.Tap("Sound/BTN_Toggle");
        game.Tap("TDD_Language");
        // Duplicates are dropped before counting, so a language listed twice would fail this.
        Assert.Equal(15, game.Read(play => play.Find("TDD_Language")!.Require<Dropdown>().Options.Distinct().Count()));
        game.Tap("TDD_Language/Item 1");
        game.Tap("OptionsView/BTN_Close");
        game.Relaunch().InLobby().Tap("BTN_Option");

        Assert.True(game.Read(() => App.Language == SystemLanguage.German));
        Assert.Equal("Deutsch", game.TextOf("TDD_Language"));
        Assert.True(game.IsShowing("Haptic/GO_Toggle_Off") && game.IsShowing("Sound/GO_Toggle_Off"));
        // The switch that was not touched keeps its state, so the other two were not simply all
        // turned off.
        Assert.True(game.IsShowing("Fancy/GO_Toggle_On"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_graphics_switch_swaps_the_enemies_for_flat_ones_and_back_as_the_popup_closes()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan());
        bool AreFlat() => game.Read(() => Scenes.Find<PlaneEnemyRenderer>() is not null);

        // The first pass turns the flat enemies on and the second turns them off again. Right
        // after the toggle the old kind is still there, hence !flat; closing the popup makes the
        // swap.
        foreach (var flat in (bool[])[true, false])
        {
            game.Tap("BTN_Option");
            game.Tap("Fancy/BTN_Toggle");
            Assert.Equal(!flat, AreFlat());
            game.Tap("OptionsView/BTN_Close");
            Assert.Equal(flat, AreFlat());
        }

        Assert.True(game.Read(() => UserData.Option.FancyChangeByUser));
        game.AssertRunStarts();
    }

    [Fact]
    public void The_no_connection_notice_stays_until_a_probe_succeeds()
    {
        using var server = new LoopbackServer(LoopbackServer.Mood.Failing, _ => "");
        using var game = ServiceLaunch.Start(null, ("onlineCheckAddress", server.Address)).Booted();
        // The coin counts how often the success callback runs.
        game.Do(() => OnlineChecker.Check(() => User.Coin++));
        game.Await(() => game.IsShowing(Notice));

        game.Tap("BTN_TryAgain");
        // The check made the first request and the tap the second. Waiting for the button to be
        // tappable again makes sure the second probe is over before the coins are read.
        game.Await(() => server.Requests.Length == 2 && game.CanTap("BTN_TryAgain"));
        Assert.Equal(0, game.Coins());

        server.CurrentMood = LoopbackServer.Mood.Sound;
        game.Tap("BTN_TryAgain");
        game.Await(() => !game.IsShowing(Notice));
        // Three probes have been made, but only the one that succeeded ran the callback.
        Assert.Equal(1, game.Coins());
    }
}
