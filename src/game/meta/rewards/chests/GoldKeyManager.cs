using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.GoldKeyReward;

/// <summary>Deals the nine prizes of the chest screen, in the order in which chests are opened.</summary>
public sealed partial class GoldKeyManager
{
    private const float CoinsPerRootOfStage = 30;
    private const int CoinStep = 10;

    /// <summary>The first turn's keys never win the best prize.</summary>
    private const int FirstBestPrizeIndex = 3;

    private static readonly int[] COIN_REWARD_COUNTS = [3, 3, 2];

    private readonly List<RewardInfo> _rewardInfos = [];

    private GoldKeyManager() { }

    public enum ERewardType
    {
        Coin,
        Item,
        BossTicket,
    }

    public static GoldKeyManager Instance { get; } = new();

    /// <summary>How a prize of boss tickets is captioned.</summary>
    public static string TicketCaption => "x" + RemoteConfig.KR_BOSSTICKET_AMOUNT.GetRemoteConfigValue();

    public RewardInfo? BestPrize { get; private set; }

    /// <summary>Whether the prizes belong to the screen that is open.</summary>
    public bool IsInited { get; private set; }

    public void Init()
    {
        if (IsInited)
            return;

        IsInited = true;
        _rewardInfos.Clear();
        AppendCoinRewards();
        AppendSpecialReward();
    }

    public void Release() => IsInited = false;

    public RewardInfo? GetRewardInfo(int index)
    {
        if (!IsInited)
            Log.Error("[GoldKeyManager.GetRewardInfo] 초기화 한 후 사용하세요.");
        else if (index < 0 || index >= _rewardInfos.Count)
            Log.Error(Invariant($"[GoldKeyManager.GetRewardInfo] 지원하지 않는 범위 입니다. index: {index}"));
        else
            return _rewardInfos[index];
        return null;
    }

    private void AppendCoinRewards()
    {
        var least = (int)(MathF.Sqrt(User.Stage) * CoinsPerRootOfStage);
        foreach (var (tier, count) in COIN_REWARD_COUNTS.Index())
            _rewardInfos.AddRange(Enumerable.Repeat(new RewardInfo(ERewardType.Coin, least + tier * CoinStep), count));

        for (var swaps = _rewardInfos.Count; swaps > 0; swaps--)
        {
            var (one, other) = (Rng.Range(0, _rewardInfos.Count), Rng.Range(0, _rewardInfos.Count));
            (_rewardInfos[one], _rewardInfos[other]) = (_rewardInfos[other], _rewardInfos[one]);
        }
    }

    private void AppendSpecialReward()
    {
        BestPrize = PickWeapon() is { } weapon
            ? new RewardInfo(ERewardType.Item, Weapon: weapon)
            : new RewardInfo(ERewardType.BossTicket);

        var place = Rng.Range(FirstBestPrizeIndex, _rewardInfos.Count);
        _rewardInfos.Add(_rewardInfos[place]);
        _rewardInfos[place] = BestPrize;
    }

    /// <summary>One prize. Only coins have an amount, and only an item has a weapon.</summary>
    public sealed record RewardInfo(ERewardType TypeEnum, int Amount = 0, IItem? Weapon = null);
}
