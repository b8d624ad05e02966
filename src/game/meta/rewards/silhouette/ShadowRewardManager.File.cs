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

    // A max other than the table's is one from before the table changed, and stays; but one of 0 or less would be
    // full at once, and only the table can say so. Play fills from 0 up to the max and no further.
    private static RewardData? Parse(JsonObject json, ValueMender mender)
    {
        if (DataBase.Get<ShadowRewardOrder>(mender.Int(json, JNN_ID, JNN_ID)) is not { } row)
            return null;

        var max = mender.Int(json, JNN_MAXVALUE, Field(JNN_MAXVALUE), fallback: row.max_value);
        if (max <= 0 && max != row.max_value)
            max = mender.Replace(Field(JNN_MAXVALUE), max, row.max_value);
        return new RewardData(row, max)
        {
            Value = mender.Int(json, JNN_VALUE, Field(JNN_VALUE), least: 0, most: Math.Max(max, 0)),
            Unlocked = mender.Int(json, JNN_UNLOCKED, Field(JNN_UNLOCKED)) == 1,
        };

        string Field(string name) => FormattableString.Invariant($"{name} (silhouette {row.id})");
    }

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
        var mender = new ValueMender(FILE_NAME, () => FileSaveUtil.KeepCopy(FILE_NAME));
        var records = saved.Objects().Select(json => Parse(json, mender)).OfType<RewardData>();
        foreach (var record in records.OrderBy(each => each.OrderData.order))
            _rewardDataSet[record.OrderData.id] = record;
        // Saved at once, so that the next start has nothing to mend.
        if (mender.HasMended)
            Save();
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
