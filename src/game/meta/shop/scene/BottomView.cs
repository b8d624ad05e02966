/*
 * Sorts the shop rows of one main category into tabs and keeps the tab buttons and the contents on
 * the same list. Init collects the rows, hands both groups the tabs and colours, then selects the
 * opening tab. Later taps come back through OnClickSubCategoryTabBtn, which switches the contents.
 */
using Varnwick.Statics;

namespace Quorral.Shop.UI;

/// <summary>The lower half of the shop: a tab for each sub category that has rows.</summary>
public sealed class BottomView : UIBase
{
    /// <summary>One for each tab, in order.</summary>
    [Content]
    private Color[] _colors = [];

    [Content]
    private TabBtnGroupView _tabBtnGroupView = null!;

    [Content]
    private TabContentsGroupView _contentsGroupView = null!;

    private EShopSubCategory _selectedSubCategory;

    public bool Init(
        EShopMainCategory mainCategory,
        EShopSubCategory subCategory,
        int shownItemId,
        CoinHud coinHud,
        Action<ShopItemView> onClickItemView,
        Action<List<ShopItemView>, Action> onClickBuyRandom,
        Action<Action> onClickAdsMoreCoin
    )
    {
        var rowsByTab = new Dictionary<EShopSubCategory, List<ShopItem>>();
        foreach (var tab in Enum.GetValues<EShopSubCategory>())
        {
            if (tab != EShopSubCategory.Unknown && ShopItem.GetShopItemList(mainCategory, tab) is { Count: > 0 } rows)
                rowsByTab[tab] = rows;
        }

        // Sorted by enum value, because a dictionary promises no key order and the colours go by
        // tab position.
        List<EShopSubCategory> tabs = [.. rowsByTab.Keys.Order()];
        _tabBtnGroupView.Init(tabs, _colors, OnClickSubCategoryTabBtn);
        _contentsGroupView.Init(
            mainCategory,
            shownItemId,
            _colors,
            tabs,
            rowsByTab,
            coinHud,
            onClickItemView,
            onClickBuyRandom,
            onClickAdsMoreCoin
        );
        // Comes after both Init calls, as it already switches the contents. Without tabs,
        // FirstOrDefault gives the enum's zero value, which the field also starts with, so a first
        // Init selects nothing.
        OnClickSubCategoryTabBtn(subCategory == EShopSubCategory.Unknown ? tabs.FirstOrDefault() : subCategory);
        return true;
    }

    public void OnClickSubCategoryTabBtn(EShopSubCategory subCategory)
    {
        if (subCategory == _selectedSubCategory)
            return;

        _selectedSubCategory = subCategory;
        _contentsGroupView.SetSubCategory(subCategory);
    }
}
