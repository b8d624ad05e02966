/*
 * Holds the buttons, labels and containers that TabContentsView drives. Nothing here assigns them,
 * so they must be bound before its Init runs.
 */
namespace Quorral.Shop.UI;

/// <summary>The elements of a tab's contents.</summary>
public abstract class TabContentsView_Base : UIBase
{
    [Element]
    public Button BTN_BuyRandom = null!;

    /// <summary>
    /// Takes the place of BTN_BuyRandom when a draw cannot be made; taps on it are ignored.
    /// </summary>
    [Element]
    public Button BTN_BuyRandomItemLocked = null!;

    [Element]
    public Button BTN_AdsMoreCoin = null!;

    [Element]
    public Button BTN_ToBeforeList = null!;

    [Element]
    public Button BTN_ToNextList = null!;

    [Element]
    public SceneObject GO_BuyRandomItemBtns = null!;

    /// <summary>
    /// Shown exactly when GO_BuyRandomItemBtns is hidden.
    /// </summary>
    [Element]
    public SceneObject GO_SpecialMessage = null!;

    [Element]
    public Image IMG_bg = null!;

    [Element]
    public Image IMG_ToBeforeList = null!;

    [Element]
    public Image IMG_ToNextList = null!;

    /// <summary>
    /// Parent of the pages; turning a page slides this root sideways, not the pages.
    /// </summary>
    [Element]
    public UiRect RTF_ContentsViewRoot = null!;

    [Element]
    public Label TMP_AdsMoreCoin = null!;

    [Element]
    public Label TMP_AdsMoreCoinValue = null!;

    [Element]
    public Label TMP_BuyRandom = null!;

    [Element]
    public Label TMP_BuyRandomCost = null!;

    [Element]
    public Label TMP_BuyRandomLocked = null!;

    /// <summary>
    /// Given the same price text as TMP_BuyRandomCost.
    /// </summary>
    [Element]
    public Label TMP_BuyRandomCostLocked = null!;

    [Element]
    public Label TMP_SpecialMessage = null!;
}
