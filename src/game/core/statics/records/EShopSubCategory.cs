namespace Varnwick.Statics;

/// <summary>The shop tab an item stands on.</summary>
public enum EShopSubCategory
{
    Unknown = 0,
    Normal = 1,
    Special = 2,
}
