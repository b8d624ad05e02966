namespace Varnwick.Statics;

/// <summary>The kind of an item.</summary>
public enum EShopMainCategory
{
    Unknown = 0,
    Skin = 1,
    Weapon = 2,
}
