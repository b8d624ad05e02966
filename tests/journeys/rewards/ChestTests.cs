/*
 * Plays the chest screen that follows a stage finished with three keys: opening chests, asking for
 * more keys by video, and leaving. PrizeRun supplies the short stage, the video's outcome and the
 * check of a won item after a relaunch. The rotation test skips the screen and deals directly
 * through GoldKeyManager, whose place in the rotation carries over from one deal to the next.
 */
using System.Globalization;
using Quorral.Common;
using Quorral.GoldKeyReward;
using Quorral.Platform;
using Varnwick.Core;
using Varnwick.Statics;
using static Quorral.Journeys.PrizeRun;
using static Varnwick.Statics.EShopMainCategory;

namespace Quorral.Journeys;

/// <summary>The nine chests.</summary>
public sealed class ChestTests
{
    private const string Chests = "GoldKeyView";

    private static GoldKeyManager Dealer => GoldKeyManager.Instance;

    [Fact]
    public void The_best_prize_is_in_the_chest_where_it_was_glimpsed()
    {
        using var game = AtTheChests();
        var coins = game.Read(() => User.Coin);

        // The repeated 4 must not cost a key: 4, 0 and 8 use up the three, and chest 1 stays
        // locked.
        Open(game, 4, 4, 0, 8, 1);
        var won = ((int[])[4, 0, 8]).Sum(chest => Amount(game, chest));
        Assert.Equal(coins + won, game.Read(() => User.Coin));
        Assert.True(game.IsShowing("Chest1/IMG_LockIcon"), "a fourth chest opened with three keys");

        game.WaitFor("IMG_WeaponIcon/Sparkles");
        // Single also fails when a second chest shows the weapon.
        var best = Enumerable.Range(0, 9).Single(chest => game.IsShowing($"Chest{chest}/IMG_WeaponIcon"));
        game.PlayVideo("BTN_GetMoreKeys");
        game.Run(3);
        Assert.False(game.IsShowing($"{Chests}/BTN_NoThanks"));
        Open(game, best);

        // 13 is the first weapon of the rotation for a new user.
        game.AssertWon(Weapon, 13);
    }

    [Fact]
    public void The_ninth_chest_closes_the_screen_and_with_no_weapon_left_the_best_prize_is_tickets()
    {
        using var game = Start([ThreeKeys, Finish]);
        game.Do(() => UserData.GoldenKey = 2);
        // Owning the fifteen weapons leaves none to win, which turns the best prize into three
        // tickets.
        game.Do(() => GiveWeapons(Enumerable.Range(1, 15)));
        game.FinishStage(until: Chests);
        var (coins, tickets) = game.Read(() => (User.Coin, UserData.BossTicket));
        Assert.Equal("x3", game.TextOf("CLS_BossTicket"));

        Open(game, 0, 1, 2);
        game.PlayVideo("BTN_GetMoreKeys");
        Open(game, 3, 4, 5);
        game.PlayVideo("BTN_GetMoreKeys");
        Open(game, 6, 7, 8);
        game.WaitFor("ResultView", seconds: 1.2f);

        // Eight chests pay 126 + 156 + 124 = 406 coins and the ninth the tickets. The two keys
        // held before the stage must not be left over.
        var expected = (coins + 3 * 42 + 3 * 52 + 2 * 62, tickets + 3, 0);
        Assert.Equal(expected, game.Read(() => (User.Coin, UserData.BossTicket, UserData.GoldenKey)));
        Assert.False(game.IsShowing("TopView/CoinHud"), "two coin counters over the result");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_failed_video_gives_no_keys_and_leaves_the_way_out()
    {
        using var game = AtTheChests();
        Open(game, 0, 1, 2);

        game.PlayVideo("BTN_GetMoreKeys", ShowOutcome.ClosedEarly);
        // With no key granted, this tap has to leave the chest locked.
        Open(game, 3);

        Assert.True(game.IsShowing("Chest3/IMG_LockIcon"));
        Assert.True(game.IsShowing("Toast/TMP_Message"));
        game.DoubleTap($"{Chests}/BTN_NoThanks");
        Assert.True(game.IsShowing("ResultView"));
        Assert.Equal(0, game.Read(() => UserData.GoldenKey));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_best_prize_rotates_through_the_tabs_and_never_falls_to_the_first_three_keys()
    {
        using var game = Start([]);

        Assert.Equal([13, 2, 3, 14], game.Read(() => Deal(4)));
        game.Relaunch().WaitForLobby();
        // One weapon from 13 upwards is followed by two low ones. The first four deals ended on
        // 14, so 2 and 3 come next: the rotation's place survives the relaunch.
        Assert.Equal([2, 3, 13], game.Read(() => Deal(3)));

        // With one weapon left in each tab, the other tab's is shown in place of a repeat.
        game.Do(() => GiveWeapons(Enumerable.Range(1, 15).Except([7, 15])));
        Assert.Equal([7, 15, 15], game.Read(() => Deal(3)));
        game.Do(() => GiveWeapons([15]));
        Assert.Equal([7, 7, 7], game.Read(() => Deal(3)));
        Assert.Empty(game.Errors);
    }

    /// <summary>The best prizes of so many screens in a row.</summary>
    private static int[] Deal(int screens) => [.. Enumerable.Range(0, screens).Select(_ => DealOnce())];

    /// <summary>
    /// Needs a weapon that isn't owned yet, as it returns the best prize's weapon id.
    /// </summary>
    private static int DealOnce()
    {
        Dealer.Init();
        // ToList fetches the prizes now; a lazy query would only ask after Release.
        var prizes = Enumerable.Range(0, 9).Select(Dealer.GetRewardInfo).ToList();
        Dealer.Release();
        // Indexes 3 to 7 keep the best prize out of the first three and out of the last place.
        Assert.InRange(prizes.IndexOf(Dealer.BestPrize), 3, 7);
        // The 0 is the weapon, which carries no coins.
        Assert.Equal([0, 30, 30, 30, 40, 40, 40, 50, 50], prizes.Select(prize => prize!.Amount).Order());
        return Dealer.BestPrize!.Weapon!.ItemId;
    }

    private static Launch AtTheChests()
    {
        var game = Start([ThreeKeys, Finish]);
        game.FinishStage(until: Chests);
        return game;
    }

    private static void GiveWeapons(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            ShopVisit.Ledger.GiveItem(Weapon, id);
    }

    /// <summary>
    /// Double-taps each chest, so a second click that cost a key would show up wherever chests are
    /// opened.
    /// </summary>
    private static void Open(Launch game, params int[] chests) =>
        Array.ForEach(chests, chest => game.DoubleTap($"Chest{chest}"));

    /// <summary>
    /// Works on an opened coin chest only: the text must be a plain whole number, and a thousands
    /// separator would throw.
    /// </summary>
    private static int Amount(Launch game, int chest) =>
        int.Parse(game.TextOf($"Chest{chest}/TMP_RewardAmount"), CultureInfo.InvariantCulture);
}
