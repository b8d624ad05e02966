using System.Runtime.InteropServices;
using Varnwick.Statics;

namespace Quorral.ShadowReward;

/// <summary>Which item a silhouette hides, and how far it has filled.</summary>
[StructLayout(LayoutKind.Auto)]
public readonly record struct ShadowRewardInfo(
    EShopMainCategory ItemTypeEnum,
    int OrderDataId,
    int ItemId,
    int Value,
    int MaxValue
)
{
    public bool IsFull => Value >= MaxValue;

    /// <summary>From 0, empty, to 1, full.</summary>
    public float Fraction => IsFull ? 1 : Math.Max(0, Value) / (float)MaxValue;
}
