/*
 * Lays out the boss result screen as two parallel panels, one for a win and one for a defeat, that
 * share a base of chests, health gauge and damage labels. A subclass drives the screen through
 * these fields; the code here has no behaviour. Nothing here assigns the single fields marked
 * Element, so they hold null until they are filled from outside and must not be read before then.
 */
namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The elements of the boss result, which has a panel for each outcome.</summary>
public abstract class ResultView_Boss_Base : UIBase
{
    /// <summary>
    /// Both panels are separate fields, so both can exist at once; whoever shows the result has to
    /// pick the one that fits the outcome.
    /// </summary>
    [Element]
    public Title_Success CLS_Title_Success = null!;

    [Element]
    public Title_Defeated CLS_Title_Defeated = null!;

    /// <summary>
    /// Holds what both outcomes show, so that code filling chests, gauge and damage can take a
    /// Panel and need not know which outcome it has.
    /// </summary>
    public abstract class Panel : ElementGroup
    {
        /// <summary>
        /// Starts as an empty list, unlike the single elements: a loop over it before it is filled
        /// does nothing instead of failing on null.
        /// </summary>
        [Element]
        public List<Chest> LIST_CLS_Chest = [];

        [Element]
        public UiRect RTF_HPGuageFrame = null!;

        [Element]
        public UiRect RTF_HPGuage_Yellow = null!;

        [Element]
        public UiRect RTF_HPGuage = null!;

        [Element]
        public Label TMP_ResultTitle = null!;

        [Element]
        public Label TMP_DamageDone = null!;
    }

    public sealed class Title_Success : Panel
    {
        [Element]
        public ClearedStageNode CLS_BossStageNode = null!;

        /// <summary>
        /// Each panel has its own continue button under its own name, so a click handler has to
        /// compare against both.
        /// </summary>
        [Element]
        public Button BTN_Continue_Success = null!;

        [Element]
        public SceneObject GO_Title_Success = null!;

        [Element]
        public SceneObject GO_RewardText = null!;

        [Element]
        public SceneObject GO_Continue_Success = null!;

        [Element]
        public Image IMG_TitleFrame = null!;

        [Element]
        public Label TMP_Reward = null!;

        [Element]
        public Label TMP_RewardAmount = null!;

        [Element]
        public Label TMP_Continue_Success = null!;
    }

    public sealed class Title_Defeated : Panel
    {
        [Element]
        public BossStageNode CLS_BossStageNode = null!;

        [Element]
        public Button BTN_Continue_Defeat = null!;

        [Element]
        public SceneObject GO_Title_Defeated = null!;

        [Element]
        public SceneObject GO_Continue_Defeat = null!;

        [Element]
        public Label TMP_CheerUp = null!;

        [Element]
        public Label TMP_Continue_Defeat = null!;
    }

    /// <summary>
    /// The plain node serves the defeat panel and is also the base of the win panel's node, so a
    /// change here reaches both.
    /// </summary>
    public class BossStageNode : ElementGroup
    {
        [Element]
        public Image IMG_FrameCircle = null!;

        [Element]
        public Image IMG_Boss_Preview = null!;
    }

    /// <summary>
    /// Adds the completion mark and its label, which the defeat panel therefore cannot show.
    /// </summary>
    public sealed class ClearedStageNode : BossStageNode
    {
        [Element]
        public SceneObject GO_ClearedMark = null!;

        [Element]
        public Label TMP_Completed = null!;
    }

    public sealed class Chest : ElementGroup
    {
        [Element]
        public Animator AMT_AddGenUI = null!;

        [Element]
        public SceneObject GO_AddGemUI = null!;

        [Element]
        public Image IMG_Chest = null!;

        [Element]
        public Image IMG_BottomLine = null!;

        [Element]
        public Image IMG_Check = null!;

        [Element]
        public Label TMP_AddGemAmount = null!;
    }
}
