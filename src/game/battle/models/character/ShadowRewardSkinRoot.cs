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
        return model;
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
