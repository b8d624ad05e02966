namespace Varnwick.Statics;

/// <summary>A row that points to a skin or a weapon and stands in for it. Its texts are empty when there is none.</summary>
public abstract class ItemReference : Data, IItem
{
    public int item_id;

    public EShopMainCategory MainCategoryEnum { get; set; }

    public abstract int ItemId { get; }
    public string ItemName => Item?.ItemName ?? "";
    public string ThumbnailPath => Item?.ThumbnailPath ?? "";
    public string ResourcePath => Item?.ResourcePath ?? "";

    // Looked up on use: the item's own table may load after this one.
    protected IItem? Item =>
        field ??= MainCategoryEnum switch
        {
            EShopMainCategory.Skin => DataBase.Get<CharacterSkin>(item_id),
            EShopMainCategory.Weapon => DataBase.Get<CharacterWeapon>(item_id),
            _ => null,
        };
}
