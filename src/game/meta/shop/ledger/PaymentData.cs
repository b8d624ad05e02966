using System.Text.Json.Nodes;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Shop;

/// <summary>How much of one shop row's price has been paid.</summary>
public sealed class PaymentData
{
    private const string JNN_ID = "i";
    private const string JNN_COST = "c";
    private const string JNN_PAYMENT = "p";

    public ShopItem? ShopItem { get; private set; }

    /// <summary>The price when the entry was made; a later change of the table leaves it alone.</summary>
    public int Cost { get; private set; }

    public int AmountPayment { get; private set; }

    public bool IsPurchased => AmountPayment == Cost;

    public bool TryInitWithStatics(ShopItem? shopItem)
    {
        if (shopItem is null)
        {
            Log.Error("[Shop.PaymentData.TryInitWithStatics] shopItem 이 null 입니다.");
            return false;
        }

        (ShopItem, Cost, AmountPayment) = (shopItem, shopItem.cost, 0);
        return true;
    }

    public void IncreaseAmountPayment(int increaseAmount)
    {
        if (ShopItem is null)
            Log.Error("[Shop.PaymentDat.IncreaseAmountPayment] 스태틱 정보가 없습니다.");
        else
            AmountPayment = (int)Math.Min(Cost, (long)AmountPayment + increaseAmount);
    }

    public void PayInFull() => IncreaseAmountPayment(Cost - AmountPayment);

    /// <summary>The id of the row that a saved entry is for.</summary>
    public static int SavedIdOf(JsonObject json, ValueMender mender) => mender.Int(json, JNN_ID, JNN_ID);

    /// <summary>
    /// False, and unlogged, for an entry whose row is not in the table: the ledger reports them all at once. A price
    /// or a payment that play cannot give is mended by <paramref name="mender"/>.
    /// </summary>
    public bool TryParse(JsonObject? json, ValueMender mender)
    {
        if (json is null)
        {
            Log.Error("[Shop.PaymentData.TryParse] JsonClass 가 null 입니다.");
            return false;
        }

        if (DataBase.Get<ShopItem>(SavedIdOf(json, mender)) is not { } row)
            return false;

        // A price other than the table's is one from before the table changed, and stays; but no row is priced at 0
        // or less unless the table says so. Payments only ever count up to the price.
        ShopItem = row;
        Cost = mender.Int(json, JNN_COST, Field(JNN_COST), fallback: row.cost);
        if (Cost <= 0 && Cost != row.cost)
            Cost = mender.Replace(Field(JNN_COST), Cost, row.cost);
        AmountPayment = mender.Int(json, JNN_PAYMENT, Field(JNN_PAYMENT), least: 0, most: Math.Max(Cost, 0));
        return true;

        string Field(string name) => FormattableString.Invariant($"{name} (row {row.id})");
    }

    /// <summary>Null for an entry without a row.</summary>
    public JsonObject? Serialize() =>
        ShopItem is null
            ? null
            : new JsonObject
            {
                [JNN_ID] = ShopItem.id,
                [JNN_COST] = Cost,
                [JNN_PAYMENT] = AmountPayment,
            };
}
