using Quorral.Common;
using Varnwick.Statics;

namespace Quorral.Ingame;

/// <summary>The stand on which the trial and silhouette rewards show their skin or weapon.</summary>
public sealed class ShadowRewardSkinRoot : Behaviour
{
    [Content]
    private Transform _skinRoot = null!;

    [Content]
    private Transform _weaponRoot = null!;

    private SceneObject? _obj;

    public IShopModel? TryShow(EShopMainCategory mainCategory, int itemId)
    {
        Owner.SetActive(true);
        if (mainCategory is not (EShopMainCategory.Skin or EShopMainCategory.Weapon))
            return null;

        DestroyObj();
        if (ShopModels.FindRow(mainCategory, itemId).GetResource<SceneObject>() is not { } template)
            return null;

        var model = ShopModels.Show(template, mainCategory == EShopMainCategory.Skin ? _skinRoot : _weaponRoot);
        _obj = (model as Component)?.Owner;
        // A skin is the hero's body, and so it shows in the colour that the hero was given.
        if (model is Common.CharacterSkin skin && Player.LoadSkinColorMaterial() is { } body)
            skin.SetBodyColor(body);
        return model;
    }

    /// <summary>Shows the skin with the weapon in its hands, as the hero would wear them.</summary>
    public Common.CharacterSkin? TryShowDressed(int skinId, int weaponId)
    {
        if (TryShow(EShopMainCategory.Skin, skinId) is not Common.CharacterSkin skin)
            return null;
        Common.CharacterWeapon.AttachWeaponToSkin(weaponId, skin, out _, out _);
        return skin;
    }

    public void Hide()
    {
        DestroyObj();
        Owner.SetActive(false);
    }

    public void DestroyObj()
    {
        _obj?.Destroy();
        _obj = null;
    }
}
