using System.Text.Json.Nodes;
using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Shop;

/// <summary>The ledger's entries for skins, or those for weapons, in the order they were made.</summary>
public sealed class PaymentDataGroup(EShopMainCategory mainCategory)
{
    private const string JNN_CATEGORY = "c";
    private const string JNN_DATAS = "d";

    private readonly OrderedDictionary<int, PaymentData> _paymentDataSet = [];

    public EShopMainCategory MainCategoryEnum { get; } = mainCategory;

    public PaymentData? GetPaymentData(ShopItem? shopItem) =>
        shopItem is null ? null : _paymentDataSet.GetValueOrDefault(shopItem.id);

    public bool IsPurchasedItem(ShopItem? shopItem) => GetPaymentData(shopItem) is { IsPurchased: true };

    /// <summary>The row's entry, made unpaid when it has none.</summary>
    public PaymentData? AddNewData(ShopItem? shopItem)
    {
        if (shopItem is null)
        {
            Log.Error("[Shop.PaymentDataGroup.AddNewData] 추가할 아이템이 없습니다.");
            return null;
        }
        if (GetPaymentData(shopItem) is { } known)
            return known;

        var entry = new PaymentData();
        return entry.TryInitWithStatics(shopItem) ? _paymentDataSet[shopItem.id] = entry : null;
    }

    public void AddStarterPack(ShopItem shopItem) => AddNewData(shopItem)?.PayInFull();

    /// <summary>
    /// Takes in saved entries, which replace any of the same rows; the ids of rows not in the table are added to
    /// <paramref name="unknown"/>, and values that play cannot give are mended by <paramref name="mender"/>.
    /// </summary>
    public bool TryParse(JsonObject? json, List<int> unknown, ValueMender mender)
    {
        if (json is null)
            return Refuse("JsonClass 가 null 입니다.");
        var category = (EShopMainCategory)mender.Int(json, JNN_CATEGORY, JNN_CATEGORY);
        if (!Enum.IsDefined(category))
            return Refuse(Invariant($"지원하지 않는 형태의 카테고리 입니다. categoryInt: {(int)category}"));
        if (category != MainCategoryEnum)
            return Refuse($"이 그룹의 MainCategory 와 다릅니다. group: {MainCategoryEnum},  json: {category}");

        foreach (var saved in json[JNN_DATAS].Objects())
        {
            var entry = new PaymentData();
            if (entry.TryParse(saved, mender))
                _paymentDataSet[entry.ShopItem!.id] = entry;
            else
                unknown.Add(PaymentData.SavedIdOf(saved, mender));
        }
        return true;

        static bool Refuse(string reason)
        {
            Log.Error($"[Shop.PaymentDataGroup.TryParse] {reason}");
            return false;
        }
    }

    public JsonObject Serialize() => new() { [JNN_CATEGORY] = (int)MainCategoryEnum, [JNN_DATAS] = SerializeDatas() };

    public JsonArray SerializeDatas() =>
        new([.. _paymentDataSet.Values.Select(entry => entry.Serialize()).OfType<JsonNode>()]);
}
