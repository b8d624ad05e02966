/*
 * Holds the element references that the raid menu's code reads and writes, grouped as the screen
 * is laid out. MiddleView nests the picture, the health, the unlock condition and the challenge
 * buttons, while TopView and BossMap stand beside it. BossRaidMenuView derives from this class and
 * supplies all the behaviour, so the fields must be bound before its Init runs.
 */
namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The elements of the raid menu.</summary>
public abstract class BossRaidMenuView_Base : UIBase
{
    [Element]
    public MiddleView CLS_MiddleView = null!;

    [Element]
    public TopView CLS_TopView = null!;

    [Element]
    public BossMap CLS_BossMap = null!;

    [Element]
    public Image IMG_FullscreenDim = null!;

    public sealed class MiddleView : ElementGroup
    {
        [Element]
        public BossImageArea CLS_BossImageArea = null!;

        [Element]
        public UnlockConditionArea CLS_UnlockConditionArea = null!;

        [Element]
        public BossHealthArea CLS_BossHealthArea = null!;

        [Element]
        public ChallengeButtonArea CLS_ChallengeButtonArea = null!;

        [Element]
        public Button BTN_BossMap = null!;

        [Element]
        public Label TMP_BossTitle = null!;

        [Element]
        public Label TMP_Map = null!;
    }

    /// <summary>
    /// The three circle frames stand in for one another: locked or unlocked by the boss's state,
    /// and cleared in place of both once a strict raid's boss is beaten.
    /// </summary>
    public sealed class BossImageArea : ElementGroup
    {
        [Element]
        public Button BTN_ToBeforeList = null!;

        [Element]
        public Button BTN_ToNextList = null!;

        /// <summary>
        /// Carries the kill count outside the strict raid. IMG_Clear is the strict raid's seal, and
        /// the two are never switched on together by RefreshClearMark.
        /// </summary>
        [Element]
        public SceneObject GO_Clear = null!;

        [Element]
        public Image IMG_BG_Locked = null!;

        [Element]
        public Image IMG_BG_Unlocked = null!;

        [Element]
        public Image IMG_Preview = null!;

        [Element]
        public Image IMG_FrameCircle_Locked = null!;

        [Element]
        public Image IMG_Icon_lock = null!;

        [Element]
        public Image IMG_FrameCircle_Unlocked = null!;

        [Element]
        public Image IMG_FrameCircle_Cleared = null!;

        [Element]
        public Image IMG_Clear = null!;

        [Element]
        public Image IMG_ToBeforeList = null!;

        [Element]
        public Image IMG_ToNextList = null!;

        [Element]
        public Label TMP_Clear = null!;
    }

    /// <summary>
    /// Shown only while the selected boss is locked, in exchange for BossHealthArea.
    /// </summary>
    public sealed class UnlockConditionArea : ElementGroup
    {
        /// <summary>
        /// Needs a layout rebuild whenever TMP_ConditionStage changes.
        /// </summary>
        [Element]
        public UiRect RTF_ContidionFrame = null!;

        [Element]
        public Label TMP_ConditionStage = null!;

        [Element]
        public Label TMP_YouNeed = null!;
    }

    public sealed class BossHealthArea : ElementGroup
    {
        [Element]
        public UiRect RTF_HealthBar = null!;

        [Element]
        public Label TMP_BossHealth = null!;
    }

    /// <summary>
    /// The normal, disabled and video buttons are switched as whole objects, one at a time, which
    /// is why each has a label of its own that Init fills once.
    /// </summary>
    public sealed class ChallengeButtonArea : ElementGroup
    {
        [Element]
        public Button BTN_Challenge = null!;

        [Element]
        public Button BTN_Challenge_Unable = null!;

        [Element]
        public Button BTN_Challenge_AD = null!;

        [Element]
        public Label TMP_Challenge = null!;

        [Element]
        public Label TMP_TicketCost = null!;

        [Element]
        public Label TMP_Challenge_Unable = null!;

        [Element]
        public Label TMP_Challenge_Ad = null!;
    }

    public sealed class TopView : ElementGroup
    {
        [Element]
        public Button BTN_Back = null!;

        [Element]
        public Label TMP_TicketAmount = null!;
    }

    public sealed class BossMap : ElementGroup
    {
        /// <summary>
        /// Closes only the map and leaves the menu open. The button of the same name in TopView
        /// hides the whole menu and runs the caller's action.
        /// </summary>
        [Element]
        public Button BTN_Back = null!;
    }
}
