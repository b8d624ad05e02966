using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.ShadowReward;

/// <summary>The queue of silhouettes. One at a time fills stage by stage; a full one is claimed for a video.</summary>
public sealed partial class ShadowRewardManager
{
    private static ShadowRewardManager? _instance;

    private readonly Dictionary<(EShopMainCategory Category, int ItemId), ShadowRewardOrder> _allOrderSetSet = [];
    private readonly OrderedDictionary<int, RewardData> _rewardDataSet = [];
    private List<ShadowRewardOrder> _allOrderDatas = [];
    private RewardData? _currentRewardData;

    private ShadowRewardManager() => Load();

    public static ShadowRewardManager Instance => _instance ??= new ShadowRewardManager();

    public bool HasAnyShadowReward => _currentRewardData is not null;

    /// <summary>False for an item that is no silhouette, or whose turn has not come.</summary>
    public bool TryGetShadowRewardInfo(EShopMainCategory mainCategory, int itemId, out ShadowRewardInfo info)
    {
        var order = _allOrderSetSet.GetValueOrDefault((mainCategory, itemId));
        return TryDescribe(order is null ? null : _rewardDataSet.GetValueOrDefault(order.id), out info);
    }

    public bool TryGetCurrentShadowRewardInfo(out ShadowRewardInfo info) => TryDescribe(_currentRewardData, out info);

    /// <summary>Adds one stage's progress.</summary>
    public void TryIncreaseValue(ShadowRewardInfo info, Action<bool, ShadowRewardInfo>? doneCallback)
    {
        if (FindFilling(info) is not { } record)
        {
            doneCallback?.Invoke(false, default);
            return;
        }

        Fill(record, RemoteConfigExtension.GetInt(RemoteConfig.SR_INC_VAL));
        doneCallback?.Invoke(true, info with { Value = record.Value });
    }

    /// <summary>Adds a share of the whole for a rewarded video.</summary>
    public void TryMoreValue(ShadowRewardInfo info, Action<bool, ShadowRewardInfo>? doneCallback)
    {
        if (FindFilling(info) is not { } record)
        {
            doneCallback?.Invoke(false, default);
            return;
        }

        double percent = RemoteConfigExtension.GetFloat(RemoteConfig.SR_MORE_PER);
        var share = (int)Math.Min(Math.Ceiling(percent * record.MaxValue / 100), (long)record.MaxValue - record.Value);
        AdsHelper.ShowRewardedVideo_ShadowReward_MorePercent(
            share,
            granted =>
            {
                if (granted)
                    Fill(record, share);
                doneCallback?.Invoke(granted, granted ? info with { Value = record.Value } : info);
            }
        );
    }

    /// <summary>Claims the item of a full silhouette for a rewarded video.</summary>
    public void TryUnlock(ShadowRewardInfo info, Action<bool>? doneCallback)
    {
        if (_rewardDataSet.GetValueOrDefault(info.OrderDataId) is not { IsOwned: true, Unlocked: false } record)
        {
            doneCallback?.Invoke(false);
            return;
        }

        PurchaseManager.Instance.TryBuyShadowReward(
            info.ItemTypeEnum,
            info.ItemId,
            bought =>
            {
                if (bought)
                {
                    // The claim is spent only with the item owned.
                    record.Unlocked = true;
                    SafeFile.Follow(FileSaveUtil.PathFor(FILE_NAME, EnableEncript), PurchaseManager.FilePath);
                    Save();
                }
                doneCallback?.Invoke(bought);
            }
        );
    }

    private static bool TryDescribe(RewardData? record, out ShadowRewardInfo info)
    {
        info = record is { OrderData: var row }
            ? new ShadowRewardInfo(row.ItemTypeEnum, row.id, row.item_id, record.Value, record.MaxValue)
            : default;
        return record is not null;
    }

    private RewardData? FindFilling(ShadowRewardInfo info) =>
        _rewardDataSet.GetValueOrDefault(info.OrderDataId) is { IsOwned: false } record ? record : null;

    private void Fill(RewardData record, int amount)
    {
        record.Value = (int)Math.Min(record.MaxValue, (long)record.Value + amount);
        if (record.IsOwned)
            RefreshCurrentRewardData();
        Save();
    }

    // A full silhouette does not hold the queue up: it waits in the shop to be claimed.
    private void RefreshCurrentRewardData()
    {
        _currentRewardData = _rewardDataSet.Values.FirstOrDefault(record => !record.IsOwned);
        if (_currentRewardData is null && _allOrderDatas.Find(row => !_rewardDataSet.ContainsKey(row.id)) is { } next)
            _rewardDataSet[next.id] = _currentRewardData = new RewardData(next, next.max_value);
    }

    /// <summary>The progress of one silhouette that has been begun.</summary>
    private sealed class RewardData(ShadowRewardOrder orderData, int maxValue)
    {
        public ShadowRewardOrder OrderData => orderData;
        public int Value { get; set; }

        /// <summary>Kept as saved, whatever the table has come to say.</summary>
        public int MaxValue => maxValue;

        /// <summary>Whether the item was claimed in the popup.</summary>
        public bool Unlocked { get; set; }

        /// <summary>Whether the silhouette is full, claimed or not.</summary>
        public bool IsOwned => Value == MaxValue;
    }
}
