namespace Varnwick.Statics;

/// <summary>An item in the queue of trial rewards.</summary>
public sealed class TrialRewardOrder : ItemReference
{
    public int item_type;
    public int order;

    public override int ItemId => item_id;

    public override void ParseJson() => MainCategoryEnum = AsEnum<EShopMainCategory>(item_type);
}
