/*
 * Chooses the weapon for the best prize of a deal. PickWeapon reads the rotation's turn, searches
 * that tab with fallbacks, and records the result so that a later search can pass over it. The
 * turn and both last shown ids are kept in Preferences, so the rotation carries on from one deal
 * to the next.
 */
using Quorral.Shop;
using Varnwick.Statics;

namespace Quorral.GoldKeyReward;

// The best prize rotates through the shop's two tabs, and avoids the weapon that its tab showed last.
public sealed partial class GoldKeyManager
{
    public const string CACHEKEY_CURRENT_WEAPON_CATEGORY_INDEX = "gkm_ccwci";
    public const string CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID = "gkm_clsnwi";
    public const string CACHEKEY_LAST_SHOWN_SPECIAL_WEAPON_ID = "gkm_clsswi";

    private const int NoneShown = -1;

    private static readonly EShopSubCategory[] WEAPON_ORDERS =
    [
        EShopSubCategory.Special,
        EShopSubCategory.Normal,
        EShopSubCategory.Normal,
    ];

    private static int CurrentWeaponCategoryIndex
    {
        // Clamped on reading, so a stored index outside the table still names a turn.
        get => Math.Clamp(Preferences.GetInt(CACHEKEY_CURRENT_WEAPON_CATEGORY_INDEX, 0), 0, WEAPON_ORDERS.Length - 1);
        set => Preferences.SetInt(CACHEKEY_CURRENT_WEAPON_CATEGORY_INDEX, value < WEAPON_ORDERS.Length ? value : 0);
    }

    private static int LastShownNormalWeaponId
    {
        get => Preferences.GetInt(CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID, NoneShown);
        set => Preferences.SetInt(CACHEKEY_LAST_SHOWN_NORMAL_WEAPON_ID, value);
    }

    private static int LastShownSpecialWeaponId
    {
        get => Preferences.GetInt(CACHEKEY_LAST_SHOWN_SPECIAL_WEAPON_ID, NoneShown);
        set => Preferences.SetInt(CACHEKEY_LAST_SHOWN_SPECIAL_WEAPON_ID, value);
    }

    /// <summary>Takes the rotation's next turn; null when no weapon is left to win.</summary>
    private static ShopItem? PickWeapon()
    {
        // The getter gives this turn's tab, then the setter stores the next turn: at index 2 the
        // tab is Normal, and 3 wraps to 0.
        var tab = WEAPON_ORDERS[CurrentWeaponCategoryIndex++];
        var weapon = tab == EShopSubCategory.Normal ? FindNormalWeapon() : FindSpecialWeapon();
        // A found weapon is filed under its own tab, which a fallback can make differ from the
        // turn's.
        if (weapon is null)
            LastShownNormalWeaponId = LastShownSpecialWeaponId = NoneShown;
        else if (weapon.SubCategoryEnum == EShopSubCategory.Special)
            LastShownSpecialWeaponId = weapon.id;
        else
            LastShownNormalWeaponId = weapon.id;
        return weapon;
    }

    private static ShopItem? FindSpecialWeapon() =>
        FindFresh(EShopSubCategory.Special, LastShownSpecialWeaponId) ?? FindNormalWeapon();

    /// <summary>
    /// Looks for a Normal weapon other than the last shown, then allows repeats, Special before
    /// Normal. Null comes back only if neither tab offers anything.
    /// </summary>
    private static ShopItem? FindNormalWeapon() =>
        FindFresh(EShopSubCategory.Normal, LastShownNormalWeaponId)
        ?? FindObtainable(EShopSubCategory.Special)
        ?? FindObtainable(EShopSubCategory.Normal);

    private static ShopItem? FindFresh(EShopSubCategory tab, int lastShownId)
    {
        var first = FindObtainable(tab);
        // A tab with nothing to offer gives a null id, which does not equal NoneShown, so null is
        // returned without a second search.
        return first?.id == lastShownId ? FindObtainable(tab, except: first) : first;
    }

    private static ShopItem? FindObtainable(EShopSubCategory tab, ShopItem? except = null) =>
        PurchaseManager.Instance.GetPossiblePurchaseItem(EShopMainCategory.Weapon, tab, checkCost: false, except);
}
