using Varnwick.Statics;

namespace Quorral.Common;

/// <summary>Builds a skin or a weapon for show, on a stand or over the track.</summary>
public static class ShopModels
{
    public static IItem? FindRow(EShopMainCategory category, int itemId) =>
        category switch
        {
            EShopMainCategory.Skin => DataBase.Get<Varnwick.Statics.CharacterSkin>(itemId),
            EShopMainCategory.Weapon => DataBase.Get<Varnwick.Statics.CharacterWeapon>(itemId),
            _ => null,
        };

    /// <summary>Copies the template under the root and shows it off; null when it is no skin or weapon.</summary>
    public static IShopModel? Show(SceneObject template, Transform root)
    {
        if (template.Get<IShopModel>() is null || ObjectUtil.Instantiate(template, root) is not { } copy)
            return null;

        var model = copy.Require<IShopModel>();
        model.VisibleShopModel = true;
        return model;
    }
}
