/*
 * Extends Launch with the moves that shop tests are built from, so that a test reads as a list of
 * visits. Start hands over a launch that the caller must dispose. EnterShop and WatchVideo both
 * end in WaitForShop, so the next tap finds a usable shop.
 */
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Journeys;

/// <summary>The steps that the shop's journeys share.</summary>
internal static class ShopVisit
{
    /// <summary>
    /// How long the tests run the game to be past a draw's roulette.
    /// </summary>
    public const float RouletteSeconds = 4.5f;

    /// <summary>
    /// Looked up at each use, so no manager is kept across a relaunch.
    /// </summary>
    public static PurchaseManager Ledger => PurchaseManager.Instance;

    /// <summary>A first launch, waiting in the lobby.</summary>
    public static Launch Start(int coins = 0)
    {
        var game = new Launch(new LaunchPlan { Coins = coins });
        game.WaitForLobby();
        return game;
    }

    public static void EnterShop(this Launch game, EShopMainCategory category)
    {
        game.DoubleTap($"CLS_{category}");
        game.WaitForShop();
    }

    public static void WaitForShop(this Launch game) =>
        game.Do(play => play.WaitUntil(() => play.CanTap("ShopUI/BTN_Exit"), "the shop"));

    public static void LeaveShop(this Launch game)
    {
        game.Tap("BTN_Exit");
        game.WaitForLobby();
    }

    /// <summary>Double-clicks what plays a video, and watches it.</summary>
    public static void WatchVideo(this Launch game, string button)
    {
        // The second click checks that an impatient player does not start or earn a second video.
        game.DoubleTap(button);
        game.Tap("Collect");
        game.WaitForShop();
    }

    /// <summary>
    /// Tries ids 1 to 18 in rising order, so results can be compared as arrays, such as [1, 16].
    /// </summary>
    public static int[] Owned(this Launch game, EShopMainCategory category) =>
        game.Read(() => Enumerable.Range(1, 18).Where(id => Ledger.IsPurchasedItem(category, id)).ToArray());

    public static string LedgerText(this Launch game) => game.Read(() => FileSaveUtil.Load(PurchaseManager.FILE_NAME));

    /// <summary>Relaunches and starts a run, in which the hero must have the item on.</summary>
    public static void AssertWornAfterRelaunch(this Launch game, EShopMainCategory category, int itemId)
    {
        Assert.Empty(game.Errors);
        game.Relaunch().WaitForLobby();
        // The pilot must not spend, as a new prize would replace the item under test.
        game.Do(play => new Pilot(play) { Spends = false }.PlayUntil(E_GamePhase.RUNNING));
        game.Do(() =>
        {
            // The last part of the resource path is the name that the worn model carries.
            var template = Path.GetFileName(ShopItem.GetShopItemWithItemId(category, itemId)!.ResourcePath);
            Assert.Equal(itemId, category == EShopMainCategory.Skin ? User.Skin : User.Item);
            Assert.Contains(
                Arena.Hero.GetAllInChildren<Common.IShopModel>(),
                model => ((Component)model).Name == template
            );
        });
        Assert.Contains(itemId, game.Owned(category));
        Assert.Empty(game.Errors);
    }
}
