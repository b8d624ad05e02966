using System.Text.Json.Nodes;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.ShadowReward;

// Loaded once, and saved after every change.
public sealed partial class ShadowRewardManager
{
    public const string FILE_NAME = "shadow_reward";

    private const bool EnableEncript = true;
    private const string JNN_REWARDDATAS = "rds";
    private const string JNN_ID = "i";
    private const string JNN_VALUE = "v";
    private const string JNN_MAXVALUE = "m";
    private const string JNN_UNLOCKED = "u";

    private static RewardData? Parse(JsonObject json) =>
        DataBase.Get<ShadowRewardOrder>(json[JNN_ID].AsInt()) is { } row
            ? new RewardData(row, json[JNN_MAXVALUE].AsInt())
            {
                Value = json[JNN_VALUE].AsInt(),
                Unlocked = json[JNN_UNLOCKED].AsInt() == 1,
            }
            : null;

    private static JsonObject Serialize(RewardData record) =>
        new()
        {
            [JNN_ID] = record.OrderData.id,
            [JNN_VALUE] = record.Value,
            [JNN_MAXVALUE] = record.MaxValue,
            [JNN_UNLOCKED] = record.Unlocked ? 1 : 0,
        };

    private void Load()
    {
        InitAllOrderDatas();
        LoadRewardDataFromFile();
        RefreshCurrentRewardData();
    }

    private void InitAllOrderDatas()
    {
        _allOrderDatas = [.. DataBase.GetValues<ShadowRewardOrder>().OrderBy(row => row.order)];
        foreach (var row in _allOrderDatas)
            _allOrderSetSet[(row.ItemTypeEnum, row.item_id)] = row;
    }

    private void LoadRewardDataFromFile()
    {
        var saved = FileSaveUtil.LoadJson(FILE_NAME)?[JNN_REWARDDATAS];
        foreach (var record in saved.Objects().Select(Parse).OfType<RewardData>().OrderBy(each => each.OrderData.order))
            _rewardDataSet[record.OrderData.id] = record;
    }

    private void Save()
    {
        if (_rewardDataSet.Count == 0)
            return;

        var document = new JsonObject
        {
            [JNN_REWARDDATAS] = new JsonArray([.. _rewardDataSet.Values.Select(Serialize)]),
        };
        FileSaveUtil.Save(FILE_NAME, Json.Write(document), EnableEncript, EnableEncript);
    }
}
