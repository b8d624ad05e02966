namespace Varnwick.Statics;

/// <summary>How a shop item is obtained.</summary>
public enum EShopCostType
{
    Unknown = 0,
    Coin = 1,
    RandomGroup = 2,
    Ads = 3,
    ShadowReward = 4,
    ComingSoon = 99,
}
