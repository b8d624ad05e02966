namespace Quorral.Shop.UI;

/// <summary>The elements of a tab.</summary>
public abstract class TabBtnView_Base : UIBase
{
    [Element]
    public Button BTN_Self = null!;

    [Element]
    public Image IMG_bg = null!;

    [Element]
    public Label TMP_TabTitle = null!;
}
