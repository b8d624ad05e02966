using Quorral.Shop.UI;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Shop;

/// <summary>Takes the player into the shop scene and back, behind the loading cover.</summary>
public static class ShopHelper
{
    internal const string GameScene = "GameScene";

    private const string ShopScene = "Shop";
    private const int InterstitialOdds = 1000;

    private static bool _isOpenedShop;

    /// <summary>Opens the tab that sells the item, or the first tab when none does. False when the shop cannot open.</summary>
    public static bool ShowShop(EShopMainCategory mainCategory, int shownItemId)
    {
        var row = ShopItem.GetShopItemWithItemId(mainCategory, shownItemId);
        return ShowShop(mainCategory, row?.SubCategoryEnum ?? EShopSubCategory.Unknown, shownItemId);
    }

    public static bool ShowShop(EShopMainCategory mainCategory, EShopSubCategory subCategory, int shownItemId)
    {
        if (_isOpenedShop || Resources.Load<SceneObject>($"Scenes/{ShopScene}") is null)
            return false;

        _isOpenedShop = true;
        SimpleLoading.ShowFullOfScreen(() =>
        {
            UIMain.OpenParam.MainCategoryEnum = mainCategory;
            UIMain.OpenParam.SubCategoryEnum = subCategory;
            UIMain.OpenParam.ShownItemId = shownItemId;
            UIMain.OpenParam.DoneCallback = LeaveShop;
            Scenes.Load(ShopScene);
        });
        return true;
    }

    /// <summary>Shows an interstitial on the share of exits that the remote configuration asks for.</summary>
    public static void OnExitShop()
    {
        var roll = Rng.Range(0, InterstitialOdds);
        if (RemoteConfigExtension.GetFloat(RemoteConfig.IS_P_SHOP) * InterstitialOdds >= roll)
            AdsHelper.ShowInterstitial_OnExitShop();
    }

    private static void LeaveShop()
    {
        _isOpenedShop = false;
        ShopItemView.ClearSelectedItemView();
        SimpleLoading.ShowFullOfScreen(() =>
        {
            Scenes.Load(GameScene);
            OnExitShop();
        });
    }
}
