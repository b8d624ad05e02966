using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Common;

/// <summary>Chooses the skin and the weapon that the hero takes into a run.</summary>
public static class EquipHelper
{
    /// <summary>False for any other category. The choice lasts only once the caller has saved the user.</summary>
    public static bool TryEquip(EShopMainCategory mainCategory, int itemId)
    {
        switch (mainCategory)
        {
            case EShopMainCategory.Skin:
                User.Skin = itemId;
                return true;
            case EShopMainCategory.Weapon:
                User.Item = itemId;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Equips a prize, which must still be worn if the game is closed the next moment.</summary>
    public static bool TryEquipAndSave(EShopMainCategory mainCategory, int itemId)
    {
        if (!TryEquip(mainCategory, itemId))
            return false;

        User.Save();
        return true;
    }

    public static bool IsEquipped(EShopMainCategory mainCategory, int itemId) =>
        mainCategory switch
        {
            EShopMainCategory.Skin => User.Skin == itemId,
            EShopMainCategory.Weapon => User.Item == itemId,
            _ => false,
        };
}
