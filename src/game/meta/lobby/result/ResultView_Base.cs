/*
 * Declares the elements that ResultView and its roulette work on: the count-up group, the offer
 * with its titles and buttons, and the gauge. It has no logic; the list lengths and order are what
 * the roulette relies on.
 */
namespace Quorral.Lobby.UI;

/// <summary>The elements of the result screen.</summary>
public abstract class ResultView_Base : UIBase
{
    [Element]
    public IncreaseCoin CLS_IncreaseCoin = null!;

    [Element]
    public Animator AMT_ChestGroup = null!;

    [Element]
    public Button BTN_Ads = null!;

    /// <summary>
    /// Appears later than BTN_Ads, once Co_CountUp has waited out its delay.
    /// </summary>
    [Element]
    public Button BTN_NextStage = null!;

    [Element]
    public SceneObject GO_ResultView_Image_Dim = null!;

    [Element]
    public SceneObject GO_RewardInfoGroup = null!;

    [Element]
    public SceneObject GO_TitleFail = null!;

    [Element]
    public SceneObject GO_TitleComplete = null!;

    [Element]
    public SceneObject GO_MiddleResult = null!;

    /// <summary>
    /// The roulette's arrow; it moves in X alone, across the width of RTF_GaugePointArea.
    /// </summary>
    [Element]
    public Image IMG_GaugePoint = null!;

    [Element]
    public UiRect RTF_EarnedCoinAlign = null!;

    [Element]
    public UiRect RTF_GaugePointArea = null!;

    [Element]
    public Label TMP_NextStageCaption = null!;

    [Element]
    public Label TMP_EarnedMsg = null!;

    [Element]
    public Label TMP_EarnedCoinAmount = null!;

    [Element]
    public Label TMP_RewardAdd = null!;

    [Element]
    public Label TMP_ResultTitle = null!;

    [Element]
    public Label TMP_RewardAddGemValue = null!;

    [Element]
    public Label TMP_TitleFail = null!;

    /// <summary>
    /// May be null, as may TMP_FXCoin, so check before use.
    /// </summary>
    [Element]
    public Label? TMP_Coin;

    [Element]
    public Label? TMP_FXCoin;

    [Element]
    public Transform TF_Gauge = null!;

    /// <summary>
    /// Picked by the Chest index of a section, 0 to 2.
    /// </summary>
    [Element]
    public List<Image> LIST_IMG_Chest = [];

    /// <summary>
    /// Needs one entry for each of the roulette's five sections, in the same order.
    /// </summary>
    [Element]
    public List<UiRect> LIST_RTF_GaugeSection = [];

    public sealed class IncreaseCoin : ElementGroup
    {
        [Element]
        public Label TMP_BonusCaption = null!;

        [Element]
        public Label TMP_BonusValue = null!;

        [Element]
        public Label TMP_BossCaption = null!;

        [Element]
        public Label TMP_BossValue = null!;
    }
}
