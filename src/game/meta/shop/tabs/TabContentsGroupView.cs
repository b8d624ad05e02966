/*
 * Builds one TabContentsView for each sub category that has items, and switches between them. Init
 * copies the template, fills each copy and hides it, so nothing shows until SetSubCategory is
 * called. The views stay in a dictionary by sub category, so changing tabs only turns existing
 * ones off and on.
 */
using Varnwick.Statics;

namespace Quorral.Shop.UI;

/// <summary>The contents of all the tabs, of which one shows at a time.</summary>
public sealed class TabContentsGroupView : UIBase
{
    private readonly Dictionary<EShopSubCategory, TabContentsView> _contenstViewSet = [];

    [Content]
    private TabContentsView _orgContentsView = null!;

    private TabContentsView? _currentContentsView;

    public void Init(
        EShopMainCategory mainCategory,
        int shownItemId,
        Color[] colors,
        List<EShopSubCategory> subCategorys,
        Dictionary<EShopSubCategory, List<ShopItem>>? shopItemListSet,
        CoinHud coinHud,
        Action<ShopItemView> onClickItemView,
        Action<List<ShopItemView>, Action> onClickBuyRandom,
        Action<Action> onClickAdsMoreCoin
    )
    {
        if (shopItemListSet is null)
        {
            Log.Error("[Shop.TabcontentsGroupView.Init] 컨텐츠 목록이 없습니다.");
            return;
        }

        foreach (var (i, tab) in subCategorys.Index())
        {
            // A sub category without items, or whose view could not be made, is skipped. Colours
            // go by the position in subCategorys, so a skip does not shift those that follow.
            if (
                shopItemListSet.GetValueOrDefault(tab) is not { Count: > 0 } rows
                || CreateContents(tab) is not { } view
            )
                continue;

            view.Init(
                mainCategory,
                tab,
                shownItemId,
                rows,
                colors[i],
                coinHud,
                onClickItemView,
                onClickBuyRandom,
                onClickAdsMoreCoin
            );
            view.Owner.SetActive(false);
        }
        // The template is hidden only after the copies have been made from it.
        _orgContentsView.Owner.SetActive(false);
    }

    public void SetSubCategory(EShopSubCategory subCategory)
    {
        _currentContentsView?.Owner.SetActive(false);
        // A sub category without a view gives null: the old contents are hidden and nothing
        // replaces them.
        _currentContentsView = _contenstViewSet.GetValueOrDefault(subCategory);
        _currentContentsView?.Owner.SetActive(true);
    }

    private TabContentsView? CreateContents(EShopSubCategory subCategory)
    {
        // The copy must also have a UiRect as its transform, or it counts as failed.
        if (ObjectUtil.Instantiate(_orgContentsView, Transform) is not { Transform: UiRect rect } view)
        {
            Log.Error(
                $"[Shop.TabContentsGroupView.Init] 다음 서브 카테고리의 TabContentsView 를 생성하지 못했습니다. subCategory: {subCategory}"
            );
            return null;
        }

        rect.SizeDelta = rect.SizeDelta with { X = 0 };
        // Registers the view as well as returning it; SetSubCategory finds it only through this
        // entry.
        return _contenstViewSet[subCategory] = view;
    }
}
