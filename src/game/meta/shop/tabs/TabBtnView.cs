/*
 * Names, colours and titles one tab, and passes its sub category to the callback when tapped. It
 * keeps no selected state and does not switch the contents itself.
 */
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Shop.UI;

/// <summary>The tab of one sub category.</summary>
public sealed class TabBtnView : TabBtnView_Base
{
    private Action<EShopSubCategory>? _onClickSubCategoryTabBtn;

    public EShopSubCategory SubCategoryEnum { get; private set; }

    public void Init(Color color, EShopSubCategory subCategory, Action<EShopSubCategory> onClickSubCategoryTabBtn)
    {
        Owner.Name = $"Tab_{subCategory}";
        IMG_bg.Color = color;
        (SubCategoryEnum, _onClickSubCategoryTabBtn) = (subCategory, onClickSubCategoryTabBtn);
        // Only Normal and Special have a title. Any other value is logged, yet the tab keeps its
        // colour and callback and still reports taps.
        if (subCategory == EShopSubCategory.Normal)
            TMP_TabTitle.Localize(LocaleKey.SHOP_TAB_NAME_NORMAL);
        else if (subCategory == EShopSubCategory.Special)
            TMP_TabTitle.Localize(LocaleKey.SHOP_TAB_NAME_SPECIAL);
        else
            Log.Error($"[Shop.TabBtnView.Init] 지원하지 않는 서브 카테고리 입니다. subCategory: {subCategory}");
    }

    public override void OnButtonEvent(Button button)
    {
        AudioHelper.PlayWithHaptic();
        _onClickSubCategoryTabBtn?.Invoke(SubCategoryEnum);
    }
}
