namespace Quorral.Shop.UI;

/// <summary>The elements of the shop's preview.</summary>
public abstract class ModelView_Base : UIBase
{
    [Element]
    public SceneObject GO_Bg_Skin = null!;

    [Element]
    public SceneObject GO_Bg_Weapon = null!;

    [Element]
    public RawImage RIMG_Model = null!;
}
