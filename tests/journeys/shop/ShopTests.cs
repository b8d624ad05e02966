/*
 * Drives the shop from the lobby with taps and checks both what the screen shows and what the game
 * has stored. The steps come from ShopVisit: Start launches the game, EnterShop opens a category,
 * and AssertWornAfterRelaunch proves that a prize was saved. Game state is read inside Read or Do,
 * while taps go through the launch itself. Item 1 is owned from the start, ids 2 to 6 are the rest
 * of the first page, and 13 upwards are reached through the special tab.
 */
using System.Globalization;
using Quorral.Platform;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;
using static Quorral.Journeys.ShopVisit;
using static Varnwick.Statics.EShopMainCategory;

namespace Quorral.Journeys;

/// <summary>The shop scene, worked through the pointer.</summary>
public sealed class ShopTests
{
    [Theory]
    [InlineData(Skin, 750, "1,100")]
    [InlineData(Weapon, 600, "900")]
    public void A_draw_is_paid_once_and_its_prize_is_worn(EShopMainCategory category, int price, string nextPrice)
    {
        using var game = Start(coins: 5000);
        game.EnterShop(category);

        // The second tap must not pay again: a skin leaves 5000 - 750 = 4250 coins, and a second
        // draw would leave less.
        game.DoubleTap("BTN_BuyRandom");
        // This tap falls into the roulette and must not leave the shop, since the checks below
        // still read its cells.
        game.Tap("BTN_Exit");
        game.Run(RouletteSeconds);

        var prize = Assert.Single(game.Owned(category), id => id != 1);
        Assert.InRange(prize, 2, 6);
        Assert.True(game.IsShowing($"{Cell(prize)}/GO_Selected"));
        Assert.False(game.IsShowing("Cell_1/GO_Selected"));
        Assert.Equal(nextPrice, game.TextOf("TMP_BuyRandomCost"));
        Assert.Equal(5000 - price, game.Read(() => User.Coin));
        game.AssertWornAfterRelaunch(category, prize);
        // Read again after the relaunch, to show that the payment was saved along with the prize.
        Assert.Equal(5000 - price, game.Read(() => User.Coin));
    }

    [Fact]
    public void The_last_item_of_a_page_comes_without_a_roulette_and_ends_the_draws()
    {
        using var game = Start(coins: 5000);
        // With item 1 owned already, these four leave only item 5 on the page, so the draw has a
        // known result.
        game.Do(() => Array.ForEach([2, 3, 4, 6], id => Ledger.GiveItem(Skin, id)));
        game.EnterShop(Skin);

        game.DoubleTap("BTN_BuyRandom");

        // No time is run after the tap, so a roulette would make this fail.
        Assert.True(game.IsShowing("Cell_5/GO_Selected"));
        Assert.True(game.IsShowing("BTN_BuyRandomItemLocked"));
        game.Tap("Cell_3");
        Assert.False(game.IsShowing("Cell_5/GO_Selected"));
        // The given items did not raise the price: 5000 - 750 = 4250.
        Assert.Equal((3, 4250), game.Read(() => (User.Skin, User.Coin)));
    }

    [Theory]
    [InlineData(Skin)]
    [InlineData(Weapon)]
    public void Videos_pay_for_an_item_one_at_a_time(EShopMainCategory category)
    {
        using var game = Start();
        game.EnterShop(category);
        game.Tap("Tab_Special");

        game.WatchVideo("Cell_13");
        // WatchVideo taps the cell twice, yet only one video may count.
        Assert.Equal("1/2", game.TextOf("Cell_13/TMP_AdsCost"));
        Assert.Equal([1], game.Owned(category));
        game.WatchVideo("Cell_13");

        Assert.False(game.IsShowing("Cell_13/GO_AdsCostBox"));
        game.AssertWornAfterRelaunch(category, 13);
    }

    [Fact]
    public void Only_a_full_silhouette_is_claimed_for_a_video()
    {
        using var game = Start();
        // The first entry is full at 100 of 100, the second one short at 99 of 100.
        const string Progress = """{"rds":[ {"i":1, "v":100, "m":100}, {"i":3, "v":99, "m":100} ]}""";
        game.Do(() => FileSaveUtil.Save("shadow_reward", Progress));
        // The progress is written while the game runs, so a relaunch is needed for the game to
        // start from it.
        game.Relaunch().WaitForLobby();
        game.EnterShop(Skin);
        game.Tap("Tab_Special");

        game.Tap("Cell_18");
        game.Tap("Cell_17");
        Assert.Equal(game.Read(() => LocaleKey.SHOP_TOAST_SR_LOCKED.Locale()), game.TextOf("Toast/TMP_Message"));
        Assert.True(game.IsShowing("Cell_17/IMG_LockedStyleB"));
        Assert.Equal("Free", game.TextOf("Cell_16/TMP_AdsCost"));
        game.WatchVideo("Cell_16");

        // Also proves that the taps on cells 17 and 18 gave nothing.
        Assert.Equal([1, 16], game.Owned(Skin));
        game.AssertWornAfterRelaunch(Skin, 16);
    }

    [Fact]
    public void Coins_from_a_video_unlock_the_draw()
    {
        // One coin short of the first skin's 750; the video adds 500, which makes the 1249 read
        // after the relaunch.
        using var game = Start(coins: 749);
        game.EnterShop(Skin);
        Assert.False(game.IsShowing("BTN_BuyRandom"));

        game.WatchVideo("BTN_AdsMoreCoin");

        Assert.True(game.CanTap("BTN_BuyRandom"));
        game.Relaunch().WaitForLobby();
        Assert.Equal(1249, game.Read(() => User.Coin));
    }

    [Theory]
    [InlineData(ShowOutcome.ClosedEarly)]
    [InlineData(ShowOutcome.DisplayFailure)]
    public void A_failed_video_gives_nothing_and_leaves_the_shop_usable(ShowOutcome outcome)
    {
        using var game = Start(coins: 100);
        // Set before the first tap, because it decides how the videos that follow end.
        game.Do(play => play.Services.Mediation.Rewarded.ShowOutcome = outcome);
        game.EnterShop(Skin);

        game.Tap("BTN_AdsMoreCoin");
        game.Tap("Tab_Special");
        game.Tap("Cell_13");
        game.WaitForShop();

        Assert.Equal("0/2", game.TextOf("Cell_13/TMP_AdsCost"));
        Assert.Equal(game.Read(() => LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale()), game.TextOf("Toast/TMP_Message"));
        game.LeaveShop();
        Assert.Equal((100, ""), (game.Read(() => User.Coin), game.LedgerText()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_shop_opens_on_the_page_of_the_item_and_pages_within_its_ends()
    {
        using var game = Start();
        // Both calls come before the shop opens, and the first one wins: the page with item 8 is
        // shown, not the one with item 1.
        game.Do(() => Array.ForEach([8, 1], id => ShopHelper.ShowShop(Weapon, id)));
        game.WaitForShop();
        Assert.Equal((false, true), (game.CanTap("Cell_1"), game.CanTap("Cell_8")));
        Assert.Equal("2,000", game.TextOf("TMP_BuyRandomCostLocked"));

        // Item 8 is not owned, so the tap must not move the selection away from item 1.
        game.Tap("Cell_8");
        // Already on the last page, this must do nothing; the double tap then goes back one page
        // and must stop at the first.
        game.Tap("BTN_ToNextList");
        game.DoubleTap("BTN_ToBeforeList");
        game.Run(0.3f);

        Assert.True(game.IsShowing("Cell_1/GO_Selected"));
        Assert.Equal((true, false), (game.CanTap("Cell_1"), game.CanTap("Cell_8")));
        Assert.Equal("600", game.TextOf("TMP_BuyRandomCostLocked"));
        game.Tap("Tab_Special");
        Assert.Equal((true, false), (game.IsShowing("GO_SpecialMessage"), game.IsShowing("BTN_ToNextList")));
    }

    [Fact]
    public void Changing_tabs_during_a_page_move_or_a_roulette_leaves_nothing_stuck()
    {
        using var game = Start(coins: 2500);
        game.EnterShop(Skin);

        // The first pass changes tabs during the page move, the second during the roulette. The
        // move must still have reached the second page, as the prize has to come from 7 to 12.
        foreach (var button in (string[])["BTN_ToNextList", "BTN_BuyRandom"])
        {
            game.Tap(button);
            game.Tap("Tab_Special");
            game.Run(RouletteSeconds);
            game.Tap("Tab_Normal");
        }

        Assert.InRange(game.Read(() => User.Skin), 7, 12);
        Assert.False(game.IsShowing("IMG_Focus"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Ten_visits_leave_nothing_behind()
    {
        using var game = Start();
        // A set keeps equal counts once, so a single entry at the end means that the ten visits
        // left the same numbers of objects and huds.
        var censuses = new HashSet<(int Objects, int Huds)>();

        for (var visit = 0; visit < 10; visit++)
        {
            game.EnterShop(visit % 2 == 0 ? Skin : Weapon);
            game.DoubleTap("BTN_Exit");
            game.WaitForLobby();
            censuses.Add(
                game.Read(() =>
                    (Scenes.FindAll<Transform>(includeInactive: true).Count, Varnwick.UI.CoinHud.hudList.Count)
                )
            );
        }

        Assert.Single(censuses);
        // A static reference to a cell would outlive the shop's scene.
        Assert.True(game.Read(() => Shop.UI.ShopItemView.SelectedItemView is null));
        game.PlayStage();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_pilot_buys_the_draws_it_can_afford_and_then_plays_the_stage()
    {
        // Enough for one skin at 750 and one weapon at 600, with 50 left over, so each category
        // ends with item 1 and one prize.
        using var game = Start(coins: 1400);

        game.PlayStage();

        Assert.Equal((2, 2, 2), (game.Owned(Skin).Length, game.Owned(Weapon).Length, game.Read(() => User.Stage)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Leaving_shows_the_interstitial_when_the_odds_say_so()
    {
        // Launched directly, since Start takes only coins and this test needs remote values.
        using var game = new Launch(new LaunchPlan { Remote = [("IS_P_SHOP", "1"), ("IS_START_LV", "1")] });
        game.WaitForLobby();
        game.EnterShop(Skin);

        game.Tap("BTN_Exit");
        game.Tap("Interstitial/Close");

        game.WaitForLobby();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_shop_that_nobody_asked_for_goes_back_to_the_game()
    {
        using var game = Start();

        game.Do(() => Scenes.Load("Shop"));
        // Lets the load begin; otherwise the wait could be met by the lobby that is still there.
        game.Step();
        game.WaitForLobby();

        Assert.StartsWith("[Shop.UIMain.Start]", Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    private static string Cell(int itemId) => string.Create(CultureInfo.InvariantCulture, $"Cell_{itemId}");
}
