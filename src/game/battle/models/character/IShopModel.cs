namespace Quorral.Common;

/// <summary>A skin or weapon that can be shown in the shop or on a reward stand.</summary>
public interface IShopModel
{
    bool VisibleShopModel { get; set; }

    /// <summary>Where the model begins in the silhouette reward's mask, from 0 at its bottom to 1 at its top.</summary>
    float ShadowRewardHeightNormalMin { get; }

    /// <summary>Where the model ends in that mask.</summary>
    float ShadowRewardHeightNormalMax { get; }
}
