/*
 * Declares the elements that MiddleView shows, hides and writes to, in one nested group for each
 * button or popup. It holds no logic: the fields start as null! or empty lists, so they must be
 * filled before Init or OnEnable uses them. GO_Self and RTF_Self, which the view uses on the
 * groups, come from ElementGroup.
 */
namespace Quorral.Lobby.UI;

/// <summary>The elements of the main menu and of its coin rewards.</summary>
public abstract class MiddleView_Base : UIBase
{
    [Element]
    public GetCoin CLS_GetCoin = null!;

    /// <summary>
    /// Its position matters even while it is hidden, since the get-coin offer is then placed there.
    /// </summary>
    [Element]
    public TimeReward CLS_TimeRerward = null!;

    [Element]
    public Shortcut CLS_Skin = null!;

    [Element]
    public Shortcut CLS_Weapon = null!;

    [Element]
    public ChangeColor CLS_ChangeColor = null!;

    [Element]
    public BossRaidButton CLS_BossRaid = null!;

    /// <summary>
    /// Opens when the time is up, from a press or straight from the waiting popup.
    /// </summary>
    [Element]
    public TimeRewardPopupDone CLS_TimeRewardPopupDone = null!;

    [Element]
    public TimeRewardPopupWait CLS_TimeRewardPopupWait = null!;

    /// <summary>
    /// Switched together with the boss raid button's tutorial marker by SetBossTutorial.
    /// </summary>
    [Element]
    public Image IMG_BossTutorialDimd = null!;

    public sealed class GetCoin : ElementGroup
    {
        [Element]
        public Button BTN_Self = null!;

        [Element]
        public Label TMP_GetCoinValue = null!;
    }

    public sealed class TimeReward : ElementGroup
    {
        /// <summary>
        /// Shows in place of the clock and its background while a reward waits.
        /// </summary>
        [Element]
        public Animator AMT_Alert = null!;

        [Element]
        public Button BTN_Self = null!;

        [Element]
        public Image IMG_TimeBg = null!;

        [Element]
        public Label TMP_LeftTime = null!;
    }

    /// <summary>
    /// Shared by the skin and weapon buttons, so a change here reaches both.
    /// </summary>
    public sealed class Shortcut : ElementGroup
    {
        [Element]
        public Animator AMT_Alert = null!;

        [Element]
        public Button BTN_Self = null!;

        [Element]
        public Label TMP_Caption = null!;
    }

    public sealed class ChangeColor : ElementGroup
    {
        [Element]
        public Button BTN_Self = null!;

        [Element]
        public UiRect RTF_ColorTable = null!;

        [Element]
        public Label TMP_Caption = null!;

        /// <summary>
        /// Empty at first, unlike the single elements, which start as null.
        /// </summary>
        [Element]
        public List<Image> LIST_IMG_ColorPiece = [];
    }

    public sealed class BossRaidButton : ElementGroup
    {
        [Element]
        public Animator AMT_Alert = null!;

        /// <summary>
        /// More than decoration: OnClickBossRaid reads whether it is active to decide if the
        /// tutorial is done.
        /// </summary>
        [Element]
        public Animator AMT_BossTutorial = null!;

        [Element]
        public Button BTN_Self = null!;

        [Element]
        public Label TMP_Caption = null!;
    }

    public sealed class TimeRewardPopupDone : ElementGroup
    {
        [Element]
        public Button BTN_X2Get = null!;

        /// <summary>
        /// Comes two seconds after the popup opens; the view leaves BTN_X2Get as it is meanwhile.
        /// </summary>
        [Element]
        public Button BTN_Claim = null!;

        [Element]
        public Image IMG_Dimd = null!;

        [Element]
        public Label TMP_Title = null!;

        [Element]
        public Label TMP_TimeReward = null!;

        [Element]
        public Label TMP_X2Get = null!;

        [Element]
        public Label TMP_Claim = null!;
    }

    public sealed class TimeRewardPopupWait : ElementGroup
    {
        [Element]
        public Button BTN_Continue = null!;

        [Element]
        public Image IMG_Dimd = null!;

        [Element]
        public Label TMP_Title = null!;

        /// <summary>
        /// Gets the same text as the button's TMP_LeftTime at each step of the countdown.
        /// </summary>
        [Element]
        public Label TMP_Time = null!;

        [Element]
        public Label TMP_Description = null!;

        [Element]
        public Label TMP_Continue = null!;
    }
}
