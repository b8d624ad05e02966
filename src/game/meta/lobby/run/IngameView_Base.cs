/*
 * Declares the elements that IngameView drives during a run, with no logic of its own. Related
 * parts sit in nested groups, which IngameView can switch as a whole through GO_Self. The fields
 * must be filled before OnFirstFrame, which already reads the gauge and hides several of them.
 */
namespace Quorral.Lobby.UI;

/// <summary>The elements of the in-run display.</summary>
public abstract class IngameView_Base : UIBase
{
    /// <summary>
    /// VisibleStartBoostDurationGauge switches the whole group, while StartBoostDurationNormal
    /// resizes only the gauge inside it.
    /// </summary>
    [Element]
    public BoostTimer CLS_StartBoostDurationTimer = null!;

    [Element]
    public AxeSkill CLS_AxeSkill = null!;

    [Element]
    public GoldKey CLS_GoldKey = null!;

    [Element]
    public MoveTutorial CLS_MoveTutorial = null!;

    [Element]
    public Praise CLS_Praise = null!;

    [Element]
    public Animator AMT_TicketIcon = null!;

    [Element]
    public Button BTN_StartBoost = null!;

    /// <summary>
    /// ShowStartBoost sets this and GO_ForAds to opposite states, so one of the two is on.
    /// </summary>
    [Element]
    public SceneObject GO_ForFree = null!;

    [Element]
    public SceneObject GO_ForAds = null!;

    /// <summary>
    /// Only its X is moved, between 0 when shown and 250 when hidden.
    /// </summary>
    [Element]
    public UiRect RTF_BoostAlign = null!;

    [Element]
    public UiRect RTF_TicketHud = null!;

    [Element]
    public UiRect RTF_Partial_TicketIcon = null!;

    [Element]
    public Label TMP_Title = null!;

    [Element]
    public Label TMP_EffectValue = null!;

    [Element]
    public Label TMP_LevelCaption = null!;

    [Element]
    public Label TMP_TicketAmount = null!;

    public sealed class BoostTimer : ElementGroup
    {
        [Element]
        public UiRect RTF_Gauge = null!;
    }

    public sealed class AxeSkill : ElementGroup
    {
        [Element]
        public Button BTN_SkillBtnBg = null!;

        [Element]
        public UiRect RTF_AxeSkill = null!;
    }

    public sealed class GoldKey : ElementGroup
    {
        /// <summary>
        /// The order matters, as a box lights when its index is below the number of keys: with 2
        /// keys, boxes 0 and 1 are on.
        /// </summary>
        [Element]
        public List<KeyBox> LIST_CLS_KeyBox = [];

        [Element]
        public Animator AMT_Contents = null!;
    }

    public sealed class KeyBox : ElementGroup
    {
        [Element]
        public SceneObject GO_On = null!;

        [Element]
        public SceneObject GO_Off = null!;
    }

    public sealed class Praise : ElementGroup
    {
        /// <summary>
        /// One entry is picked at random for each cheer, and an empty list shows nothing.
        /// </summary>
        [Element]
        public List<PraiseNormal> LIST_CLS_PraiseNormal = [];

        [Element]
        public List<PraiseSpecial> LIST_CLS_PraiseSpecial = [];
    }

    public sealed class PraiseNormal : ElementGroup
    {
        [Element]
        public Image IMG_PraiseNormal = null!;
    }

    public sealed class PraiseSpecial : ElementGroup
    {
        [Element]
        public Image IMG_PraiseSpecial = null!;
    }
}
