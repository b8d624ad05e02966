/*
 * Works the lobby's buttons and popups and checks that the player can still get into a run
 * afterwards. Each test opens a launch of its own through LobbyLaunch and reads the result from
 * what is showing or from the saved user data. Several finish with AssertRunStarts, which taps the
 * start screen, so a lobby left locked by an earlier step fails there.
 */
using Quorral.Common;
using Quorral.Engine.UI;
using Quorral.Lobby;
using Varnwick.Core;

namespace Quorral.Journeys;

public sealed class MenuTests
{
    [Theory]
    [InlineData("BTN_Option", "OptionsView.yaml")]
    [InlineData("CLS_Skin", "Scenes/Shop.yaml")]
    public void A_screen_that_cannot_open_leaves_the_lobby_unlocked(string button, string damagedFile)
    {
        // The replaced file names a behaviour that does not exist, so the screen fails to load
        // when its button is tapped. The test insists on an error, to be sure the failure really
        // took place.
        using var game = LobbyLaunch.Open(new LaunchPlan { Content = [(damagedFile, "NoSuchBehaviour: {}")] });

        game.Tap(button);

        Assert.NotEmpty(game.Errors);
        game.AssertRunStarts();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheel_gives_another_colour_even_when_the_menu_hides_in_mid_spin(bool hides)
    {
        using var game = LobbyLaunch.Open(new LaunchPlan());
        var before = game.Read(() => UserData.SkinColorId);

        game.AskForVideo("CLS_ChangeColor");
        // The video has ended but the colour is still the old one, so hiding the menu on the next
        // line falls while the wheel is turning. The two seconds after it let the spin run out.
        Assert.Equal(before, game.Read(() => UserData.SkinColorId));
        game.Do(play => play.Battle!.UIMain.VisibleLobbyUI = !hides);
        game.Run(2);
        game.Do(play => play.Battle!.UIMain.VisibleLobbyUI = true);

        Assert.NotEqual(before, game.Read(() => UserData.SkinColorId));
        game.AssertRunStarts();
    }

    [Fact]
    public void The_last_result_is_offered_twice_over_once_a_stage()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan());
        // Set before the reload, because the offer is looked for in the lobby that the reload
        // builds. 150 coins doubled give the +300.
        game.Do(() => AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = 150);
        game.ReloadLobby(stage: 2);
        Assert.Equal("+300", game.TextOf("TMP_GetCoinValue"));

        game.AskForVideo("CLS_GetCoin");
        // Reloading at the same stage must not bring the claimed offer back; moving on to stage 3
        // must.
        game.ReloadLobby();

        Assert.Equal((300, false), (game.Coins(), game.IsShowing("CLS_GetCoin")));
        game.ReloadLobby(stage: 3);
        Assert.True(game.IsShowing("CLS_GetCoin"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_boss_tutorial_bars_the_run_once_and_the_pilot_gets_past_it_and_the_offline_reward()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan { Stage = 6 });
        // The tutorial stands in place of the start screen the first time, and the reload at the
        // same stage turns the pair round.
        Assert.Equal((true, false), (game.IsShowing("AMT_BossTutorial"), game.IsShowing("GameStartScreen")));
        game.ReloadLobby();
        Assert.Equal((false, true), (game.IsShowing("AMT_BossTutorial"), game.IsShowing("GameStartScreen")));

        game.Relaunch(TimeSpan.FromHours(1)).InLobby();
        game.Steer(PilotStyle.Careful, until: E_GamePhase.RUNNING);

        // The ten coins come from the hour away, so the pilot must have claimed the offline reward
        // on its way into the run.
        Assert.Equal(10, game.Coins());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_cheat_panel_works_in_a_development_build_and_shows_in_no_other()
    {
        // The block disposes of the release launch before the development one begins.
        using (var release = LobbyLaunch.Open(new LaunchPlan()))
            Assert.False(release.IsShowing("ChatingView"));

        using var game = new Launch(new LaunchPlan { IsDevelopment = true }).Booted().InLobby();
        game.Tap("BTN_OnOffMenu");
        game.Tap("TDD_CharacterSkin");
        game.Tap("TDD_CharacterSkin/Item 2");
        game.Tap("BTN_GetHugeCoin");
        game.Do(play => play.Find("TIF_Stage")!.Require<InputField>().Text = "4");
        game.Tap("BTN_GotoStage");
        game.Run(3);

        // List items count from zero, so "Item 2" is the third and gives skin 3.
        Assert.Equal((4, 3, int.MaxValue), game.Read(() => (User.Stage, User.Skin, User.Coin)));
        game.AssertRunStarts();
        Assert.False(game.IsShowing("ChatingView"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The bar covers stages in blocks of five: 60 is the last point of 56 to 60, and 61 opens 61
    /// to 65. In the first case stages 1 and 2 are ticked off and stage 4 shows the trial.
    /// </summary>
    [Theory]
    [InlineData(3, "- - 3 trial 5", true)]
    [InlineData(60, "- - - - 60", false)]
    [InlineData(61, "61 62 63 64 65", false)]
    [InlineData(User.LastStage, "- - - - 10000000", false)]
    public void The_progress_bar_shows_the_span_round_the_stage(int stage, string points, bool isNextBossNew)
    {
        // One trial stage in reach of the first case, and none of the others.
        using var game = LobbyLaunch.Open(
            new LaunchPlan { Stage = stage, Remote = [("IR_START_STAGE", "4"), ("IR_STAGE_INTERVAL", "100")] }
        );
        // The tick is looked for first, so a passed point reads "-" whatever else it shows. A
        // point with neither tick, reward nor text reads "_", which no case expects.
        string Look(string point) =>
            game.IsShowing($"{point}/IMG_CheckIcon") ? "-"
            : game.IsShowing($"{point}/GO_Reward_Weapon") || game.IsShowing($"{point}/GO_Reward_Skin") ? "trial"
            : game.TextOf(point) is { Length: > 0 } text ? text
            : "_";

        Assert.Equal(points, string.Join(' ', "01234".Select(index => Look($"LIST_CLS_Point/Point{index}"))));
        Assert.Equal(isNextBossNew, game.IsShowing("IMG_NewSign"));
        Assert.Empty(game.Errors);
    }
}
