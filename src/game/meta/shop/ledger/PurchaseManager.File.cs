/*
 * Rebuilds the ledger from its save file and writes it back whole. The Instance getter runs Load
 * on the new manager, which fills _groupSet with payments and _randomBuyIncCountSet with draws
 * bought per cost group. One ValueMender goes through both halves, and a repair in either makes
 * Load save. Purchases elsewhere in the class change the same two sets and then call Save.
 */
using System.Text.Json.Nodes;
using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Shop;

// Loading and saving. The starter pack goes in first, so it is owned whatever became of the file.
public sealed partial class PurchaseManager
{
    public const string FILE_NAME = "shop_pm";

    /// <summary>The ledger, which what is paid for a row follows.</summary>
    public static string FilePath => FileSaveUtil.PathFor(FILE_NAME, EnableEncript);

    /// <summary>
    /// FilePath and Save share this flag, so User.SaveAfter is given the path that belongs to the
    /// file being written.
    /// </summary>
    private const bool EnableEncript = true;
    private const string JNN_PAYMENTDATAS = "p";
    private const string JNN_RANDOMBUYCOSTDATAS = "r";
    /// <summary>
    /// Must stay equal to the category key in PaymentDataGroup, which writes the value that
    /// _LoadPaymentDatas reads.
    /// </summary>
    private const string JNN_CATEGORY = "c";
    private const string JNN_ID = "i";
    private const string JNN_INCREASE_COUNT = "n";
    private const int ListedIds = 10;

    /// <summary>
    /// When LoadJson gives null, the ledger holds just the starter pack and nothing is written.
    /// </summary>
    private void Load()
    {
        _groupSet.Clear();
        _randomBuyIncCountSet.Clear();
        AddStarterPack();
        if (FileSaveUtil.LoadJson(FILE_NAME) is not { } saved)
            return;

        var mender = new ValueMender(FILE_NAME, () => FileSaveUtil.KeepCopy(FILE_NAME));
        _LoadPaymentDatas(saved[JNN_PAYMENTDATAS], mender);
        _LoadRandomBuyCostDatas(saved[JNN_RANDOMBUYCOSTDATAS], mender);
        // Saved at once, so that the next start has nothing to mend.
        if (mender.HasMended)
            Save();
    }

    /// <summary>
    /// Pays the rows in memory without saving. An empty shop table ends it early, since there is no
    /// row to pay.
    /// </summary>
    private void AddStarterPack()
    {
        if (DataBase.GetValuesToList<ShopItem>() is not { Count: > 0 } rows)
            return;

        _Add<CharacterSkin>(EShopMainCategory.Skin, RemoteConfig.STARTERPACK_SKIN);
        _Add<CharacterWeapon>(EShopMainCategory.Weapon, RemoteConfig.STARTERPACK_WEAPON);

        // The remote value is an item id, not a shop row id, so the row is found by item_id
        // together with the category. An id that has no item or no row is logged and skipped.
        void _Add<T>(EShopMainCategory category, string remoteKey)
            where T : Data
        {
            const string Tag = "[Shop.PurchaseManager.AddStarterPack._Add]";
            var id = RemoteConfigExtension.GetInt(remoteKey);
            if (DataBase.Get<T>(id) is null)
                Log.Error(Invariant($"{Tag} 해당 아이템을 찾을 수 없습니다. type: {typeof(T).Name},  id: {id}"));
            else if (rows.Find(row => row.item_id == id && row.MainCategoryEnum == category) is { } starter)
                GroupOf(category).AddStarterPack(starter);
            else
                Log.Error(
                    Invariant($"{Tag} 해당 상점 아이템을 찾을 수 없습니다. type: {typeof(T).Name},  itemId: {id}")
                );
        }
    }

    private void _LoadPaymentDatas(JsonNode? groups, ValueMender mender)
    {
        List<int> unknown = [];
        foreach (var group in groups.Objects())
        {
            // Read here to pick the group, which then checks it again. An undefined number is
            // passed over, or GroupOf would make a group for it that Save would write out.
            var category = (EShopMainCategory)mender.Int(group, JNN_CATEGORY, JNN_CATEGORY);
            if (Enum.IsDefined(category))
                GroupOf(category).TryParse(group, unknown, mender);
        }
        // One line for them all: a file of nothing else, with a line each, kept the start waiting for minutes.
        if (unknown.Count > 0)
            Log.Error(
                $"[Shop.PurchaseManager.Load] 아이디에 해당하는 ShopItem 을 찾을 수 없습니다. count: {unknown.Count}, "
                    + $"ids: {string.Join(", ", unknown.Distinct().Take(ListedIds))}"
            );
    }

    // A draw only ever adds to the count; below 0 it would make the draw pay the player.
    private void _LoadRandomBuyCostDatas(JsonNode? counts, ValueMender mender)
    {
        // A repeated id keeps its last count. The floor of 0 matters to the price: at cost 100 and
        // increase 50, a count of -3 would give 100 - 150 = -50.
        foreach (var count in counts.Objects())
        {
            var id = mender.Int(count, JNN_ID, JNN_ID);
            var field = FormattableString.Invariant($"{JNN_INCREASE_COUNT} (cost group {id})");
            _randomBuyIncCountSet[id] = mender.Int(count, JNN_INCREASE_COUNT, field, least: 0);
        }
    }

    private void Save()
    {
        var document = new JsonObject
        {
            [JNN_PAYMENTDATAS] = _SerializePaymentData(),
            [JNN_RANDOMBUYCOSTDATAS] = _SerializeRandomBuyCostDatas(),
        };
        FileSaveUtil.Save(FILE_NAME, Json.Write(document), EnableEncript, EnableEncript);
    }

    private JsonArray _SerializePaymentData() => new([.. _groupSet.Values.Select(group => group.Serialize())]);

    private JsonArray _SerializeRandomBuyCostDatas() =>
        new([
            .. _randomBuyIncCountSet.Select(count => new JsonObject
            {
                [JNN_ID] = count.Key,
                [JNN_INCREASE_COUNT] = count.Value,
            }),
        ]);
}
