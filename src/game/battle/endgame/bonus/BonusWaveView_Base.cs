/*
 * Holds the labels, buttons and animators that BonusWaveView drives, in one group for the running
 * counter and one for the popup.
 */
namespace Quorral;

/// <summary>The elements of the portal world's coin counter and its popup.</summary>
public abstract class BonusWaveView_Base : UIBase
{
    [Element]
    public BonusPopup CLS_BonusPopup = null!;

    [Element]
    public CoinCounter CLS_BonusCoinCounter = null!;

    public class CoinCounter : ElementGroup
    {
        [Element]
        public ClipPlayer ANI_GemIcon = null!;

        [Element]
        public Animator AMT_BonusCoinCounter = null!;

        [Element]
        public Label TMP_EarningMsg = null!;

        [Element]
        public Label TMP_EarningCoinAmount = null!;
    }

    /// <summary>
    /// Inherits the counter's icon, animator and labels as elements of its own, so an amount has to
    /// be written to both groups.
    /// </summary>
    public sealed class BonusPopup : CoinCounter
    {
        [Element]
        public Animator AMT_BonusPopup = null!;

        /// <summary>
        /// OnButtonEvent compares the pressed button with this field and BTN_Ad to choose the
        /// payment.
        /// </summary>
        [Element]
        public Button BTN_NoThanks = null!;

        [Element]
        public Button BTN_Ad = null!;

        [Element]
        public Label TMP_GetNothanks = null!;

        [Element]
        public Label TMP_MultipleAmount = null!;

        [Element]
        public Label TMP_GetAd = null!;
    }
}
