using static System.FormattableString;

namespace Varnwick.Statics;

/// <summary>A skin or weapon on offer in the shop, and how it is paid for.</summary>
public sealed class ShopItem : ItemReference
{
    /// <summary>Coins or videos; for a random draw, the id of the cost group.</summary>
    public int cost;
    public int cost_type;
    public int main_category;
    public int sub_category;

    private static readonly Dictionary<(EShopMainCategory, EShopSubCategory), List<ShopItem>> ByTab = [];
    private static readonly Dictionary<(EShopMainCategory, int), ShopItem> ByItem = [];

    public EShopSubCategory SubCategoryEnum { get; set; }
    public EShopCostType CostTypeEnum { get; set; }

    /// <summary>The id of the item sold; -1 when there is no such item.</summary>
    public override int ItemId => Item?.ItemId ?? -1;

    /// <summary>The price group of a random-draw row; asking any other row is an error.</summary>
    public ShopCostGroup? ShopCostGroup
    {
        get
        {
            if (CostTypeEnum == EShopCostType.RandomGroup)
                return DataBase.Get<ShopCostGroup>(cost);
            Log.Error(Invariant($"[ShopItem.ShopCostGroup] 이 아이템은 랜덤그룹을 사용하지 않습니다. id: {id}"));
            return null;
        }
    }

    /// <summary>The rows of one shop tab in table order; null when it has none.</summary>
    public static List<ShopItem>? GetShopItemList(EShopMainCategory mainCategory, EShopSubCategory subCategory) =>
        ByTab.GetValueOrDefault((mainCategory, subCategory));

    public static ShopItem? GetShopItemWithItemId(EShopMainCategory mainCategory, int itemId) =>
        ByItem.GetValueOrDefault((mainCategory, itemId));

    public override void ParseJson()
    {
        MainCategoryEnum = AsEnum<EShopMainCategory>(main_category);
        SubCategoryEnum = AsEnum<EShopSubCategory>(sub_category);
        CostTypeEnum = AsEnum<EShopCostType>(cost_type);
        ByTab.GetOrNew((MainCategoryEnum, SubCategoryEnum))!.Add(this);
        ByItem[(MainCategoryEnum, item_id)] = this;
    }
}
