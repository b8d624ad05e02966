using Varnwick.Statics;
using VarnwickAssets.Common;
using static System.FormattableString;

namespace Quorral.Shop;

/// <summary>
/// The ledger of what has been paid for each shop row. A skin or weapon is owned when its row is paid in full, and
/// nothing else decides that.
/// </summary>
public sealed partial class PurchaseManager
{
    private static PurchaseManager? _instance;

    private readonly OrderedDictionary<EShopMainCategory, PaymentDataGroup> _groupSet = [];

    private PurchaseManager() { }

    public static PurchaseManager Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new PurchaseManager();
                _instance.Load();
            }
            return _instance;
        }
    }

    public PaymentData? GetPaymentData(ShopItem? shopItem) =>
        shopItem is null ? null : _groupSet.GetValueOrDefault(shopItem.MainCategoryEnum)?.GetPaymentData(shopItem);

    public bool IsPurchasedItem(ShopItem? shopItem) => GetPaymentData(shopItem) is { IsPurchased: true };

    public bool IsPurchasedItem(EShopMainCategory mainCategory, int itemId) =>
        IsPurchasedItem(ShopItem.GetShopItemWithItemId(mainCategory, itemId));

    /// <summary>The row's entry, made unpaid when it has none.</summary>
    public PaymentData? AddNewData(ShopItem shopItem) => GroupOf(shopItem.MainCategoryEnum).AddNewData(shopItem);

    /// <summary>Makes the item owned for nothing, as a prize.</summary>
    public void GiveItem(EShopMainCategory mainCategory, int itemId)
    {
        if (ShopItem.GetShopItemWithItemId(mainCategory, itemId) is not { } row)
        {
            Log.Error(
                Invariant(
                    $"[PurchaseManager.GiveItem] 해당 아이템을 찾을 수 없습니다. main: {mainCategory}, itemId: {itemId}"
                )
            );
            return;
        }
        if (IsPurchasedItem(row))
            return;

        AddNewData(row)?.PayInFull();
        Save();
    }

    /// <summary>One rewarded video pays 1 towards a row that is priced in videos.</summary>
    public void TryBuyByAds(ShopItem shopItem, Action<bool>? doneCallback)
    {
        if (IsForSale(shopItem, EShopCostType.Ads))
        {
            var pay = PayIfGranted(shopItem, entry => entry.IncreaseAmountPayment(1), doneCallback);
            AdsHelper.ShowRewardedVideo_ShopAdsItem(shopItem.ItemName, pay);
        }
        else
        {
            doneCallback?.Invoke(false);
        }
    }

    /// <summary>One rewarded video pays a silhouette row in full. Whether the silhouette is full is the caller's to check.</summary>
    public void TryBuyShadowReward(ShopItem shopItem, Action<bool>? doneCallback)
    {
        if (IsForSale(shopItem, EShopCostType.ShadowReward))
            AdsHelper.ShowRewardedVideo_ShadowReward_GetIt(
                PayIfGranted(shopItem, entry => entry.PayInFull(), doneCallback)
            );
        else
            doneCallback?.Invoke(false);
    }

    public void TryBuyShadowReward(EShopMainCategory mainCategory, int itemId, Action<bool>? doneCallback)
    {
        if (ShopItem.GetShopItemWithItemId(mainCategory, itemId) is { } row)
        {
            TryBuyShadowReward(row, doneCallback);
            return;
        }

        Log.Error(
            Invariant(
                $"[Shop.PurchaseManager.TryBuyShadowReward] 해당 정보로 상품을 찾을 수 없습니다. main: {mainCategory}, itemId: {itemId}"
            )
        );
        doneCallback?.Invoke(false);
    }

    /// <summary>The first row of a tab that the player could get now, for videos or in a draw.</summary>
    public ShopItem? GetPossiblePurchaseItem(
        EShopMainCategory mainCatergory,
        EShopSubCategory subCatergory,
        bool checkCost,
        ShopItem? ignoreItem = null
    )
    {
        if (ShopItem.GetShopItemList(mainCatergory, subCatergory) is not { } rows)
        {
            Log.Error("[Shop.PurchaseManager.IsPossiblePurchaseItem] ShopItem을 받아오지 못했습니다.");
            return null;
        }

        foreach (var row in rows)
        {
            if (row == ignoreItem)
                continue;
            if (IsForSale(row, EShopCostType.Ads))
                return row;
            if (IsForSale(row, EShopCostType.RandomGroup) && (!checkCost || CanAffordDraw(row)))
                return row;
        }
        return null;
    }

    /// <summary>Whether the row is paid for in that way and not owned yet.</summary>
    public bool IsForSale(ShopItem row, EShopCostType costType) =>
        row.CostTypeEnum == costType && !IsPurchasedItem(row);

    private Action<bool> PayIfGranted(ShopItem row, Action<PaymentData> pay, Action<bool>? doneCallback) =>
        granted =>
        {
            if (granted && AddNewData(row) is { } entry)
            {
                pay(entry);
                Save();
            }
            doneCallback?.Invoke(granted);
        };

    private PaymentDataGroup GroupOf(EShopMainCategory category)
    {
        if (!_groupSet.TryGetValue(category, out var group))
            _groupSet[category] = group = new PaymentDataGroup(category);
        return group;
    }
}
