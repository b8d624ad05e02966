namespace Varnwick.Statics;

/// <summary>An item in the queue of silhouette rewards.</summary>
public sealed class ShadowRewardOrder : Data
{
    public int item_id;
    public int item_type;

    /// <summary>The progress that completes the silhouette.</summary>
    public int max_value;
    public int order;

    public EShopMainCategory ItemTypeEnum { get; set; }

    public override void ParseJson() => ItemTypeEnum = AsEnum<EShopMainCategory>(item_type);
}
