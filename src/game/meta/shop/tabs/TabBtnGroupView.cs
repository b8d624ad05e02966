using Varnwick.Statics;

namespace Quorral.Shop.UI;

/// <summary>The row of tabs. They show no selection: the open tab is the one whose colour the contents have.</summary>
public sealed class TabBtnGroupView : UIBase
{
    [Content]
    private TabBtnView? _orgTabBtn;

    public void Init(
        List<EShopSubCategory>? subCategorys,
        Color[] colors,
        Action<EShopSubCategory> onClickSubCategoryTabBtn
    )
    {
        if (subCategorys is not { Count: > 0 })
        {
            Log.Error("[Shop.TabBtnGroupView.Init] 서브 카테고리 목록이 없습니다.");
            return;
        }

        foreach (var (i, subCategory) in subCategorys.Index())
        {
            if (ObjectUtil.Instantiate(_orgTabBtn, Transform) is { } tab)
                tab.Init(colors[i], subCategory, onClickSubCategoryTabBtn);
            else
                Log.Error($"[Shop.TabBtnGroupView.Init] 탭 버튼 생성에 실패했습니다. subCategory: {subCategory}");
        }
    }
}
