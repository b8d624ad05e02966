/*
 * Launches with 2147483647 coins, the widest number the balance can show, and photographs it in
 * the shop and on the result. Every skin in the shop's table gets a picture of its own, since each
 * model takes up different room beside the pill.
 */
using Quorral.Shop;
using Varnwick.Statics;

namespace Quorral.Playtest;

/// <summary>The widest coin pill, the whole 32-bit balance, beside what it must leave clear: the shop's model and the result's stars.</summary>
internal sealed class LongBalanceShots : IShotGroup
{
    public string Name => "long-balance";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language, Coins = int.MaxValue });
        game.WaitForLobby();
        ShopHelper.ShowShop(EShopMainCategory.Skin, shownItemId: 1);
        game.WaitUntil(() => game.CanTap("BTN_BuyRandom"), "the shop");
        var controller = game.Find("Showroom")!.Require<ModelController>();
        foreach (
            var skin in DataBase.GetValues<ShopItem>().Where(row => row.MainCategoryEnum == EShopMainCategory.Skin)
        )
        {
            // Swaps the model through the showroom's controller instead of tapping, so skins are
            // shown without being selected or bought.
            controller.ShowModel(skin);
            game.Run(1);
            shoot.Save(FormattableString.Invariant($"shop-{skin.id:00}"));
        }
        game.Tap("BTN_Exit");

        game.WaitForLobby();
        new Pilot(game).PlayUntil("ResultView/GO_TitleComplete");
        // The title has only just completed here, so the stars get 1.5 more seconds before the
        // picture.
        game.Run(1.5f);
        shoot.Save("result");
        game.WaitFor("ResultView/BTN_NextStage");
        game.Run(0.4f);
        game.WaitFor("ResultView/Overflowing");
        game.Run(0.07f);
        shoot.Save("roulette");
    }
}
