/*
 * Plays whole launches of the game with clicks, Escape and the wheel, and checks which controls
 * respond. Each test opens its own game and acts on it through Do, which hands over the
 * playthrough. Time moves on only as the test runs it, so input is followed by a Run or a wait
 * before the result is read. The two scrolling tests share AssertRunsToItsEnds, which leaves its
 * view at the bottom.
 */
using Quorral.Common;
using Quorral.Desktop;
using Quorral.Engine.UI;
using Quorral.Lobby.UI.BossRaid;
using Quorral.Platform;
using Quorral.Shop;
using Quorral.Shop.UI;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Journeys;

/// <summary>What the desktop adds to a phone's pointer: the mouse wheel, Escape, and clicks that come in pairs.</summary>
public sealed class DesktopInputTests
{
    /// <summary>
    /// The launch help and the README must both hold this sentence word for word, so a change to it
    /// has to be made in all three places.
    /// </summary>
    private const string EscapeSentence =
        "Escape closes a card shown in place of an advert or the rating prompt, as its close button does, and declines on the consent form";

    // The video's answer comes half a second after its card closes, behind a cover; a click that follows it within the
    // double-click time reaches the lobby.
    private const float SlowDoubleClickSeconds = 0.6f;

    /// <summary>
    /// Must be enough to carry the longest list tested from one end to the other.
    /// </summary>
    private const int ManyNotches = 40;

    [Fact]
    public void A_double_click_on_a_closing_card_reaches_nothing_beneath_it_and_the_next_click_does()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan { Stage = 3, Coins = 150 });
        game.Do(() => UserData.UpgradeStartLevel = 20);
        game.ReloadLobby();
        // The first button opens the video, and the second would spend coins if a stray click
        // reached it.
        Assert.True(game.IsShowing("CLS_StartLevelAd") && game.IsShowing("CLS_OfflineRewardCoin"));
        var offlineCoins = game.TextOf("TMP_OfflineReward");

        game.Do(play =>
        {
            play.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.Player;
            play.DoubleTap("BTN_StartLevel");
            play.Run(RewardedCard.SecondsToEarn + 0.5f);
            // The point is worked out while the card is up, because the second click has to land
            // there after the button has gone.
            var collect = Playthrough.PointOn(play.Find("Collect")!)!.Value;
            play.TapAt(collect);
            play.Run(SlowDoubleClickSeconds);
            play.TapAt(collect);
            play.Run(1);
        });
        // Neither the coins nor the offline reward may have changed, or a click fell through the
        // card.
        Assert.Equal((150, offlineCoins), (game.Coins(), game.TextOf("TMP_OfflineReward")));

        game.Tap("BTN_OfflineReward");
        // The tap spends 100 of the 150 coins, which proves that the lobby takes clicks again.
        Assert.Equal(50, game.Coins());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Escape_closes_the_card_on_show_as_its_close_button_does_and_nothing_else()
    {
        Assert.Contains(EscapeSentence, LaunchOptions.Help.ReplaceLineEndings(" "));
        var readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"))
            .Replace("**", "", StringComparison.Ordinal);
        // A wrapped line indented by two spaces becomes three spaces once its line ending is
        // turned into one, so these are folded back.
        Assert.Contains(EscapeSentence, readme.ReplaceLineEndings(" ").Replace("   ", " ", StringComparison.Ordinal));

        using var game = LobbyLaunch.Open(new LaunchPlan { Stage = 3 });
        game.Tap("BTN_Option");
        // Escape must leave an ordinary view open, and below it must not leave the lobby either.
        game.Do(play => play.PressBack());
        Assert.True(game.IsShowing("OptionsView"));
        game.Tap("OptionsView/BTN_Close");
        game.Do(play => play.PressBack());
        Assert.True(game.Read(play => play.Battle!.phase == E_GamePhase.LOBBY) && game.IsShowing("BTN_Option"));

        var level = game.Read(() => UserData.UpgradeStartLevel);
        game.Do(play =>
        {
            play.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.Player;
            play.Tap("BTN_StartLevel");
            // Escape is pressed as soon as the card is up, before the reward is earned, so the
            // start level must stay as it was.
            play.WaitFor("RewardedVideo");
            play.PressBack();
            play.Run(1);
        });
        Assert.False(game.IsShowing("RewardedVideo"));
        Assert.Equal(level, game.Read(() => UserData.UpgradeStartLevel));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_wheel_scrolls_the_language_list_to_its_ends_and_no_further()
    {
        using var game = LobbyLaunch.Open(new LaunchPlan());
        game.Tap("BTN_Option");
        game.Tap("TDD_Language");
        // Shows that the item is out of reach before scrolling; otherwise the tap at the end would
        // prove nothing.
        Assert.False(game.CanTap("TDD_Language/Item 14"));

        game.Do(play =>
        {
            var list = play.Find("TDD_Language")!.GetInChildren<ScrollView>()!;
            var over = Playthrough.PointOn(play.Find("TDD_Language/Item 4")!)!.Value;
            AssertRunsToItsEnds(play, list, over);
        });
        game.Tap("TDD_Language/Item 14");
        Assert.Equal("繁體中文", game.TextOf("TDD_Language"));
    }

    [Fact]
    public void The_wheel_scrolls_the_boss_map_to_its_ends_and_a_double_click_on_its_back_button_leaves_only_the_map()
    {
        using var game = new Launch(new LaunchPlan());
        game.Do(play =>
        {
            // Gives the hero the stage and the ticket before the raid menu is opened.
            play.Qualify(stageNum: 3, tickets: 1);
            play.OpenRaidMenu(stageNum: 3);
            play.Tap("BTN_BossMap");
            var map = Scenes.Find<BossRaidMenuView>()!.scrollRect;
            play.Run(1);
            AssertRunsToItsEnds(play, map, Screen.Size / 2);

            // The menu's own back button lies beneath the map's.
            play.DoubleTap("CLS_BossMap/BTN_Back");
            play.Run(1);
            Assert.False(play.IsShowing("CLS_BossMap"));
            // The menu is still there, so the second click did not press its back button.
            Assert.True(play.CanTap("BTN_BossMap"));
        });
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_wheel_turns_the_shops_pages_one_at_a_time_and_stops_at_the_last()
    {
        using var game = ShopVisit.Start();
        game.EnterShop(EShopMainCategory.Skin);
        game.Do(play =>
        {
            var tab = Scenes.FindAll<TabContentsView>().Single(view => view.IsRunning);
            var strip = tab.RTF_ContentsViewRoot;
            var pages = strip.Owner.GetAllInChildren<ContentsView>();
            // With a single page the turns below would pass without moving anything.
            Assert.True(pages.Count > 1);
            var over = Playthrough.PointOn(pages[0].ShopItemViewList[0].Owner)!.Value;

            // A notch of -1 goes forward from the first page, and 1 comes back from the last.
            foreach (var (notch, first, last) in ((int, int, int)[])[(-1, 0, pages.Count - 1), (1, pages.Count - 1, 0)])
            {
                Assert.Equal(-700 * first, strip.AnchoredPosition.X, 0.01f);
                // Makes one turn more than there are steps between pages, to push against the end.
                // With three pages, going forward gives pages 1, 2 and 2, so X is -700, -1400 and
                // -1400.
                for (var turn = 1; turn <= pages.Count; turn++)
                {
                    play.Wheel(over, notch);
                    // Lets the page finish sliding before its place is read and the next notch
                    // comes.
                    play.Run(0.5f);
                    Assert.Equal(
                        -700 * Math.Clamp(first - notch * turn, 0, pages.Count - 1),
                        strip.AnchoredPosition.X,
                        0.01f
                    );
                }
                Assert.Equal(-700 * last, strip.AnchoredPosition.X, 0.01f);
            }

            // A touchpad turns the wheel by fractions of a notch: a page turns for each whole notch of them.
            foreach (var (quarter, page) in ((int, int)[])[(1, 0), (2, 0), (3, 0), (4, 1)])
            {
                // The pass above ended on page 0, and four steps of -0.25 add up to exactly one
                // notch, so only the fourth turns the page.
                play.Wheel(over, -0.25f);
                play.Run(0.5f);
                Assert.True(-700 * page == strip.AnchoredPosition.X, $"Page {page} after {quarter} quarters");
            }
        });
        Assert.Empty(game.Errors);
    }

    /// <summary>Up to the top, where it stops, then down to the bottom, as flicks would take it.</summary>
    private static void AssertRunsToItsEnds(Playthrough play, ScrollView view, Vector2 over)
    {
        // A normalized position of 1 is the top and 0 the bottom.
        foreach (var (notch, end) in ((float, float)[])[(1, 1), (-1, 0)])
        {
            var before = view.NormalizedPosition.Y;
            play.Wheel(over, notch);
            play.Run(0.2f);
            // One notch must bring the view at least 0.01 nearer to its end: from 1 towards 0 it
            // may stand at 0.99 at most. A view already at that end has nowhere to go and is left
            // out.
            if (before != end)
                Assert.InRange(Math.Abs(view.NormalizedPosition.Y - end), 0, Math.Abs(before - end) - 0.01f);
            // No time passes between these notches, so they pile up and press hard against the
            // end.
            for (var turn = 0; turn < ManyNotches; turn++)
                play.Wheel(over, notch);
            play.Run(3);
            Assert.Equal(end, view.NormalizedPosition.Y, 0.001f);
            // At rest, not merely passing the end or springing back from it.
            Assert.Equal(Vector2.Zero, view.Velocity);
        }
    }
}
