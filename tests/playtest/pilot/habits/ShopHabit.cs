using Quorral.Shop;
using Varnwick.Statics;

namespace Quorral.Playtest;

/// <summary>Goes into the shop when a draw is within reach, buys it, and leaves.</summary>
internal sealed class ShopHabit : IHabit
{
    // Ahead of the upgrades, which would never leave enough for a draw.
    public int Order => -1;

    public bool TryAct(Pilot pilot)
    {
        var game = pilot.Game;
        if (game.IsShowing("ShopUI"))
            return (pilot.Spends && game.TryTap("BTN_BuyRandom")) || game.TryTap("ShopUI/BTN_Exit");

        return pilot.Spends
            && game.IsInLobby
            && (
                TryEnter(game, EShopMainCategory.Weapon, "CLS_Weapon")
                || TryEnter(game, EShopMainCategory.Skin, "CLS_Skin")
            );
    }

    private static bool TryEnter(Playthrough game, EShopMainCategory category, string shortcut) =>
        PurchaseManager.Instance.GetPossiblePurchaseItem(category, EShopSubCategory.Normal, checkCost: true) is not null
        && game.TryTap(shortcut);
}
