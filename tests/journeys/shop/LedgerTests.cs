/*
 * Checks how purchases are stored, loaded, priced and refused. Tests start a game with a given
 * purse, act through Ledger and compare the file's text, the owned items or the shop's labels;
 * those on existing files first save a text and relaunch, so that it is loaded as at any start. In
 * the file, p lists items by category with cost c and paid amount p, and r counts the random draws
 * n for each cost group i.
 */
using Quorral.Common;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;
using static Quorral.Journeys.ShopVisit;
using static Varnwick.Statics.EShopMainCategory;

namespace Quorral.Journeys;

/// <summary>The ledger's file and its rules, on the game's own tables.</summary>
public sealed class LedgerTests
{
    [Fact]
    public void The_file_is_first_written_by_a_payment_in_its_exact_form()
    {
        using var game = Start(coins: 600);
        // The starter is owned without a file; only the first payment writes one, and then the
        // starters are listed too.
        Assert.Equal([1], game.Owned(Skin));
        Assert.Equal("", game.LedgerText());

        game.Do(() => Ledger.GiveItem(Skin, 14));
        game.Do(() => Ledger.TryBuyRandom([Row(Weapon, 2)], out _));

        // Item ids carry their category, as 114 for skin 14 and 202 for weapon 2. The last literal
        // opens with a blank because a raw string cannot begin with a quote; TrimStart applies to
        // that literal alone.
        Assert.Equal(
            """{"p":[ {"c":"1", "d":[ {"i":"101", "c":"1", "p":"1"}, {"i":"114", "c":"3", "p":"3"} ]}, """
                + """{"c":"2", "d":[ {"i":"201", "c":"3", "p":"3"}, {"i":"202", "c":"3", "p":"3"} ]} ], """
                + """ "r":[ {"i":"3", "n":"1"} ]}""".TrimStart(),
            game.LedgerText()
        );
    }

    [Fact]
    public void A_hand_written_file_loads_with_its_own_prices_and_without_its_strays()
    {
        // Numbers may come with or without quotes. Skin 13 has 2 of 5 videos paid, and the entries
        // with category 7, null or no items must do no harm.
        using var game = RelaunchedOn(
            """
            { "p": [ { "c": 1, "d": [ { "i": 102, "c": "1", "p": 1 }, { "i": "113", "c": 5, "p": "2" }, { "i": 999 } ] },
                     { "c": 7, "d": [ { "i": 103 } ] }, null, { "c": "2" } ],
              "r": [ { "i": 1, "n": "2" }, { "i": "2", "n": 2147483647 } ] }
            """
        );

        game.EnterShop(Skin);

        Assert.Equal([1, 2], game.Owned(Skin));
        // Two earlier draws in group 1 have raised the price.
        Assert.Equal("1,450", game.TextOf("TMP_BuyRandomCostLocked"));
        // With the draw count at its maximum the price must stop at int.MaxValue and not wrap
        // round to a negative one.
        Assert.Equal(int.MaxValue, game.Read(() => Ledger.GetRandomBuyCost(Row(Skin, 7))));
        game.Tap("Tab_Special");
        Assert.Equal("2/5", game.TextOf("Cell_13/TMP_AdsCost"));
        Assert.EndsWith("count: 1, ids: 999", Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{"p":[ {"c":"1", "d":[ {"i":"102", "c""")]
    [InlineData("[ 1, 2 ]")]
    public void A_damaged_file_is_kept_aside_and_the_starters_remain(string damaged)
    {
        using var game = RelaunchedOn(damaged);

        // This write creates a new file in place of the damaged one, which the relaunch below then
        // reads without errors.
        game.Do(() => Ledger.GiveItem(Weapon, 5));

        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged"));
        // Saves are Base64 on disk, so the kept copy is decoded before it is compared.
        Assert.Equal(damaged, Varnwick.Core.ExtensionMethod.DecodeFromBase64(File.ReadAllText(kept)));
        game.Relaunch().WaitForLobby();
        Assert.Equal([1, 5], game.Owned(Weapon));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(749, 2, 3)] // a coin short
    [InlineData(9000, 2, 1)] // one is owned
    [InlineData(9000, 2, 7)] // two cost groups
    [InlineData(9000, 2, 13)] // one is paid with videos
    public void A_refused_draw_changes_nothing(int coins, int first, int second)
    {
        using var game = Start(coins);

        var answer = game.Read(() =>
            (Ledger.TryBuyRandom([Row(Skin, first), Row(Skin, second)], out var index), index)
        );

        Assert.Equal((false, -1), answer);
        // The empty text shows that a refusal does not even create the file.
        Assert.Equal((coins, ""), (game.Read(() => User.Coin), game.LedgerText()));
    }

    [Fact]
    public void Only_affordable_draws_and_videos_count_as_obtainable()
    {
        using var game = Start(coins: 749);

        game.Do(() =>
        {
            // At 749 coins the draw is one short, so nothing is obtainable; without the cost
            // check, and with skin 2 left out, skin 3 is next.
            Assert.Null(Ledger.GetPossiblePurchaseItem(Skin, EShopSubCategory.Normal, checkCost: true));
            Assert.Equal(
                3,
                Ledger.GetPossiblePurchaseItem(Skin, EShopSubCategory.Normal, checkCost: false, Row(Skin, 2))!.item_id
            );
            // Passes the cost check without enough coins because it is paid with videos.
            Assert.Equal(13, Ledger.GetPossiblePurchaseItem(Skin, EShopSubCategory.Special, checkCost: true)!.item_id);
            Array.ForEach([13, 14, 15], id => Ledger.GiveItem(Skin, id));
            Assert.Null(Ledger.GetPossiblePurchaseItem(Skin, EShopSubCategory.Special, checkCost: false));

            bool? answer = null;
            // Skin 13 is owned by now, so the refusal must come at once. A null answer would fail
            // the assertion as well, which catches a callback that is never called.
            Ledger.TryBuyByAds(Row(Skin, 13), granted => answer = granted);
            Assert.False(answer);
        });
    }

    [Fact]
    public void Every_skin_and_weapon_is_sold_once_and_has_its_model_and_thumbnail()
    {
        using var game = Start();

        game.Do(() =>
        {
            var rows = DataBase.GetValues<ShopItem>();
            // Both sides are sorted but not made distinct, so an item sold twice fails just like
            // one that is missing.
            Assert.Equal(DataBase.GetIds<Varnwick.Statics.CharacterSkin>().Order(), SoldIn(Skin));
            Assert.Equal(DataBase.GetIds<Varnwick.Statics.CharacterWeapon>().Order(), SoldIn(Weapon));
            Assert.All(rows, row => Assert.NotNull(row.GetResource<SceneObject>()?.Get<IShopModel>()));
            Assert.All(rows, row => Assert.NotNull(row.GetThumbnailSprite()));
            // Rows sold by random draw need a cost group, since their price comes from it; other
            // rows pass without one.
            Assert.All(
                rows,
                row => Assert.True(row.CostTypeEnum != EShopCostType.RandomGroup || row.ShopCostGroup is not null)
            );

            IEnumerable<int> SoldIn(EShopMainCategory category) =>
                rows.Where(row => row.MainCategoryEnum == category).Select(row => row.item_id).Order();
        });
    }

    private static ShopItem Row(EShopMainCategory category, int itemId) =>
        ShopItem.GetShopItemWithItemId(category, itemId)!;

    /// <summary>
    /// Saving through FileSaveUtil gives the text the same encoding as a real save, and the
    /// relaunch makes the game load it. The caller owns the returned launch and disposes of it.
    /// </summary>
    private static Launch RelaunchedOn(string ledger)
    {
        var game = Start();
        game.Do(() => FileSaveUtil.Save(PurchaseManager.FILE_NAME, ledger));
        game.Relaunch().WaitForLobby();
        return game;
    }
}
