using Varnwick.Statics;

namespace Quorral.Shop.UI;

/// <summary>The preview's picture and the room behind it: a stage for skins, an armoury for weapons.</summary>
public sealed class ModelView : ModelView_Base
{
    [Content]
    private ParticleEmitter? _newItemFx;

    public void Init()
    {
        var sellsWeapons = UIMain.OpenParam.MainCategoryEnum == EShopMainCategory.Weapon;
        GO_Bg_Weapon.SetActive(sellsWeapons);
        GO_Bg_Skin.SetActive(!sellsWeapons);
    }

    public void ShowNewItemFx() => _newItemFx?.Play();
}
