using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.TrialReward;

// Which item each trial stage offers. Picks are saved, so a stage keeps the item that the progress bar promised.
public sealed partial class TrialRewardManager
{
    public const string KEY_LastOrderIndex = "trm_k_loi";
    public const string FILE_NAME_SelectedOrderIndexWithStage = "trm_soiws";

    private const bool EnableEncript = true;
    private const string JNN_INDICE = "i";
    private const string JNN_KEY = "k";
    private const string JNN_VALUE = "v";
    private const string PickTag = "[TrialRewardMgr.TryGetSelectedReward]";

    private List<TrialRewardOrder>? _orders;
    private OrderedDictionary<int, int>? _selectedOrderIndexWithStage;

    /// <summary>Where in the order the search begins for a stage that has no pick yet.</summary>
    private int LastOrderIndex
    {
        get => Preferences.GetInt(KEY_LastOrderIndex, 0);
        set => Preferences.SetInt(KEY_LastOrderIndex, value < _orders?.Count ? value : 0);
    }

    /// <summary>The row on offer at a trial stage: its saved pick, or the next unowned one, which becomes its pick.</summary>
    public bool TryGetSelectedReward(int stage, [NotNullWhen(true)] out ShopItem? item)
    {
        item = null;
        var picks = _selectedOrderIndexWithStage ??= LoadSelectedOrderIndexWithStage();
        if (!IsRewardStage(stage) || FetchOrders() is not { } orders)
            return false;

        for (var index = Math.Max(0, picks.GetValueOrDefault(stage, LastOrderIndex)); index < orders.Count; index++)
        {
            if (FindShopRow(orders[index]) is not { } row || PurchaseManager.Instance.IsPurchasedItem(row))
                continue;

            item = row;
            picks[stage] = index;
            LastOrderIndex = index + 1;
            Log.Info(Invariant($"{PickTag} 선택된 아이템 {item.ItemName},  stage: {stage}"));
            SaveSelectedOrderIndexWithStage(picks);
            return true;
        }

        Log.Info(Invariant($"{PickTag} 선택된 아이템이 없습니다. stage: {stage}"));
        return false;
    }

    private static ShopItem? FindShopRow(TrialRewardOrder order)
    {
        var row = ShopItem.GetShopItemWithItemId(order.MainCategoryEnum, order.item_id);
        if (row is null)
        {
            Log.Info(
                Invariant(
                    $"{PickTag} 아이템을 찾을 수 없습니다. <color=#ffff00>category: {order.MainCategoryEnum},  itemId: {order.item_id}</color>"
                )
            );
        }
        return row;
    }

    // Stages start at 1, and a pick is a place in the order. A stage whose pick is not is offered one anew, as if it
    // had none, rather than nothing for good.
    private OrderedDictionary<int, int> LoadSelectedOrderIndexWithStage()
    {
        OrderedDictionary<int, int> picks = [];
        var saved = FileSaveUtil.LoadJson(FILE_NAME_SelectedOrderIndexWithStage)?[JNN_INDICE];
        var mender = new ValueMender(
            FILE_NAME_SelectedOrderIndexWithStage,
            () => FileSaveUtil.KeepCopy(FILE_NAME_SelectedOrderIndexWithStage)
        );
        // Without an order there is nothing that a pick could be measured against, nor anything to offer.
        var orderCount = FetchOrders()?.Count ?? 0;
        foreach (var pick in saved.Objects())
        {
            var stage = mender.Int(pick, JNN_KEY, JNN_KEY);
            var field = FormattableString.Invariant($"{JNN_VALUE} (stage {stage})");
            // A pick of the wrong kind reads as none that the order has.
            var index = mender.Int(pick, JNN_VALUE, field, fallback: -1);
            if (stage <= 0)
                mender.Replace(JNN_KEY, stage, "no pick for it");
            else if (orderCount > 0 && (index < 0 || index >= orderCount))
            {
                mender.Replace(field, index, "no pick");
                picks.Remove(stage);
            }
            else
                picks[stage] = index;
        }
        if (mender.HasMended)
            SaveSelectedOrderIndexWithStage(picks);
        return picks;
    }

    private static void SaveSelectedOrderIndexWithStage(OrderedDictionary<int, int> picks)
    {
        var entries = picks.Select(pick => new JsonObject { [JNN_KEY] = pick.Key, [JNN_VALUE] = pick.Value });
        var document = new JsonObject { [JNN_INDICE] = new JsonArray([.. entries]) };
        FileSaveUtil.Save(FILE_NAME_SelectedOrderIndexWithStage, Json.Write(document), EnableEncript, EnableEncript);
    }

    /// <summary>The order; null the one time that it turns out to be empty.</summary>
    private List<TrialRewardOrder>? FetchOrders()
    {
        if (_orders is not null)
            return _orders;

        _orders = DataBase.GetValuesToList<TrialRewardOrder>();
        if (_orders.Count > 0)
            return _orders;

        Log.Info($"{PickTag} The trial order list cannot be found.");
        return null;
    }
}
