/*
 * Plays one game with 1500 coins and takes the skin shop, then the weapon shop, through the same
 * round. Take hands out two items and opens the shop, Visit taps through the draw, the coin offer
 * and the special tab, and ShowAll lays the category's items out on a sheet of tiles. The exit tap
 * closes the round, and the next one begins by waiting for the lobby.
 */
using Quorral.Engine.UI;
using Quorral.Shop;
using Varnwick.Statics;

namespace Quorral.Playtest;

/// <summary>Both shops: their tabs, a draw from the roulette to the prize, what videos pay for, and all they sell.</summary>
internal sealed class ShopShots : IShotGroup
{
    public string Name => "shop";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language, Coins = 1500 });
        foreach (var category in (EShopMainCategory[])[EShopMainCategory.Skin, EShopMainCategory.Weapon])
        {
            game.WaitForLobby();
            PurchaseManager.Instance.GiveItem(category, 4);
            PurchaseManager.Instance.GiveItem(category, 14);
            ShopHelper.ShowShop(category, shownItemId: 1);
            // Puts the category before each name, so "1-open" in the skin shop is saved as
            // shop-skin-1-open.png.
            Visit(game, name => shoot.Save($"{category}-{name}".ToLowerInvariant()));
            ShowAll(category, shoot);
            game.Tap("BTN_Exit");
        }
    }

    private static void ShowAll(EShopMainCategory category, Shoot shoot)
    {
        var sheet = Resources.Require<SceneObject>("Shots/Shop/Sheet").Copy(parent: null);
        foreach (var row in DataBase.GetValues<ShopItem>().Where(row => row.MainCategoryEnum == category))
        {
            var tile = Resources.Require<SceneObject>("Shots/Shop/Tile").Copy(sheet.Transform.Find("Tiles"));
            tile.Transform.Find("Picture")!.Require<Image>().Sprite = row.GetThumbnailSprite();
            tile.GetInChildren<Label>()!.Text = row.ItemName;
        }
        // Ticks with zero time between filling the tiles and taking the picture, so the sheet is
        // processed without the clock being moved on.
        Runtime.Current.Tick(0);
        shoot.Save($"{category}-6-all".ToLowerInvariant());
        sheet.Destroy();
    }

    private static void Visit(Playthrough game, Action<string> save)
    {
        game.WaitUntil(() => game.CanTap("BTN_BuyRandom"), "the shop");
        After(0.1f, "1-open");
        game.Tap("BTN_BuyRandom");
        After(3.1f, "2-roulette");
        // The end of the draw is read from IMG_Focus no longer showing, not from a fixed delay.
        game.WaitUntil(() => !game.IsShowing("IMG_Focus"), "the prize");
        After(0.4f, "3-prize");
        game.Tap("BTN_ToNextList");
        game.Run(0.4f);
        game.Tap("BTN_AdsMoreCoin");
        game.Tap("Collect");
        After(0.9f, "4-coins");
        game.Tap("Tab_Special");
        game.Tap("Cell_13");
        game.Tap("Collect");
        game.Tap("Cell_14");
        After(2.6f, "5-special");

        // Runs the game first and saves afterwards, so each delay counts from the tap or wait
        // before it: the roulette is pictured 3.1 seconds after its button is tapped.
        void After(float seconds, string name)
        {
            game.Run(seconds);
            save(name);
        }
    }
}
