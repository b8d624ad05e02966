using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Shop;

// The random draw for coins, which grows dearer with each one bought in its cost group.
public sealed partial class PurchaseManager
{
    private const int Unaffordable = int.MaxValue;

    private readonly OrderedDictionary<int, int> _randomBuyIncCountSet = [];

    /// <summary>The price of the next draw in the row's cost group.</summary>
    public int GetRandomBuyCost(ShopItem? item)
    {
        if (item is null)
            return NoPrice("아이템이 null 입니다.");
        if (item.CostTypeEnum != EShopCostType.RandomGroup)
            return NoPrice(
                Invariant($"해당 아이템은 RandomBuy 타입이 아닙니다. id: {item.id},  costType: {item.CostTypeEnum}")
            );
        if (item.ShopCostGroup is not { } group)
            return NoPrice(Invariant($"해당 아이템의 CostGroup 정보를 가져오지 못했습니다. id: {item.id}"));

        long bought = _randomBuyIncCountSet.GetValueOrDefault(group.id);
        return int.CreateSaturating(group.cost + bought * group.cost_increase);

        static int NoPrice(string reason)
        {
            Log.Error($"[Shop.PurchaseManager.GetRandomBuyCost] {reason}");
            return Unaffordable;
        }
    }

    public void IncreaseRandomBuyCount(ShopCostGroup? costGroup, int amount, bool needSave)
    {
        if (costGroup is null)
        {
            Log.Error("[Shop.PurchaseManager.IncreaseRandomBuyCount] costGroup 정보가 잘못되었습니다.");
            return;
        }

        long bought = _randomBuyIncCountSet.GetValueOrDefault(costGroup.id);
        _randomBuyIncCountSet[costGroup.id] = int.CreateSaturating(Math.Max(0, bought + amount));
        if (needSave)
            Save();
    }

    /// <summary>Buys one of the rows at random. They must all be unowned and of one cost group.</summary>
    public bool TryBuyRandom(List<ShopItem>? itemList, out int purchasedIndex)
    {
        purchasedIndex = -1;
        if (itemList is not [var first, ..])
        {
            Log.Error("[Shop.PurchaseManager.TryBuyRandom] 구매를 시도할 아이템 목록이 없습니다.");
            return false;
        }
        if (first.ShopCostGroup is not { } group || !itemList.TrueForAll(row => IsInDraw(row, group)))
            return false;
        if (!CanAffordDraw(first))
            return false;

        var price = GetRandomBuyCost(first);
        purchasedIndex = Rng.Range(0, itemList.Count);
        AddNewData(itemList[purchasedIndex])?.PayInFull();
        IncreaseRandomBuyCount(group, 1, needSave: true);
        User.AddCoin(-price);
        User.SaveAfter(FilePath);
        return true;
    }

    /// <summary>Whether a draw in that cost group could still win the row.</summary>
    public bool IsInDraw(ShopItem row, ShopCostGroup group) =>
        IsForSale(row, EShopCostType.RandomGroup) && row.cost == group.id;

    private bool CanAffordDraw(ShopItem row) => User.Coin >= GetRandomBuyCost(row);
}
