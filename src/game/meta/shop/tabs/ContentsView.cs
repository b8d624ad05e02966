using Varnwick.Statics;

namespace Quorral.Shop.UI;

/// <summary>One page of item cells.</summary>
public sealed class ContentsView : UIBase, IWheelHandler
{
    [Content]
    private UiRect _rtfSelf = null!;

    [Content]
    private ShopItemView? _orgItemView;

    public List<ShopItemView> ShopItemViewList { get; } = [];

    public ShopItemView? FirstItemView => ShopItemViewList.FirstOrDefault();

    /// <summary>Whether it holds the item that the shop was opened to show.</summary>
    public bool HasFirstShownItem { get; private set; }

    /// <summary>Makes a cell for each row from the first index to the last, both included.</summary>
    public void Init(
        int itemBeginIndex,
        int itemEndIndex,
        Vector2 beginAnchorPos,
        List<ShopItem> itemList,
        Action<ShopItemView> onClickItemView,
        int shownItemId
    )
    {
        _rtfSelf.AnchoredPosition = beginAnchorPos;
        foreach (var row in itemList[itemBeginIndex..(itemEndIndex + 1)])
        {
            if (ObjectUtil.Instantiate(_orgItemView, Transform) is not { } cell)
            {
                Log.Error("[Shop.ContentsView.Init] 아이템 뷰 생성에 실패했습니다.");
                continue;
            }

            cell.Init(row, onClickItemView);
            ShopItemViewList.Add(cell);
            HasFirstShownItem |= row.item_id == shownItemId;
        }
    }

    /// <summary>The wheel over a page turns the pages, as the arrows do.</summary>
    public void OnWheel(Vector2 notches) => GetInParents<TabContentsView>()?.TurnPageByWheel(notches);
}
