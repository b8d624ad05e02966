/*
 * Holds the elements that ShopItemView switches, colours and labels. Nothing in this class assigns
 * them, so they must be bound before ShopItemView.Init runs.
 */
namespace Quorral.Shop.UI;

/// <summary>The elements of an item cell.</summary>
public abstract class ShopItemView_Base : UIBase
{
    [Element]
    public Button BTN_Self = null!;

    /// <summary>
    /// Of the five backgrounds, RefreshBackground leaves exactly one active.
    /// </summary>
    [Element]
    public SceneObject GO_BG_StyleA = null!;

    [Element]
    public SceneObject GO_BG_StyleB = null!;

    [Element]
    public SceneObject GO_BG_StyleB_2 = null!;

    [Element]
    public SceneObject GO_BG_NotBuyStyleA = null!;

    [Element]
    public SceneObject GO_BG_NotBuyStyleB = null!;

    [Element]
    public SceneObject GO_Selected = null!;

    [Element]
    public SceneObject GO_AdsCostBox = null!;

    [Element]
    public Image IMG_Icon = null!;

    [Element]
    public Image IMG_LockedStyleA = null!;

    [Element]
    public Image IMG_LockedStyleB = null!;

    /// <summary>
    /// Its alpha is animated by the fade, while its owner is switched on and off.
    /// </summary>
    [Element]
    public Image IMG_Focus = null!;

    [Element]
    public Label TMP_AdsCost = null!;

    [Element]
    public Label TMP_ComingSoon = null!;
}
