namespace Quorral.Shop.UI;

/// <summary>The elements of the shop's top bar.</summary>
public abstract class TopView_Base : UIBase
{
    [Element]
    public Button BTN_Exit = null!;

    [Element]
    public Label TMP_Coin = null!;
}
