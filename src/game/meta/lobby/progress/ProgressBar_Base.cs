/*
 * Declares the points and the two boss pictures that ProgressBar draws on, without logic of its
 * own.
 */
namespace Quorral.Lobby.UI;

/// <summary>The elements of the stage progress bar.</summary>
public abstract class ProgressBar_Base : UIBase
{
    /// <summary>
    /// The order counts: the first point stands for the first stage after the phase's start.
    /// </summary>
    [Element]
    public List<Point> LIST_CLS_Point = [];

    [Element]
    public CurrentBoss CLS_CurrentBoss = null!;

    [Element]
    public NextBoss CLS_NextBoss = null!;

    public sealed class Point : ElementGroup
    {
        /// <summary>
        /// At most one of the two reward icons shows, as both go by the category of the same trial
        /// item.
        /// </summary>
        [Element]
        public SceneObject GO_Reward_Weapon = null!;

        [Element]
        public SceneObject GO_Reward_Skin = null!;

        [Element]
        public Image IMG_Stage = null!;

        [Element]
        public Image IMG_CheckIcon = null!;

        [Element]
        public Label TMP_Stage = null!;
    }

    public sealed class CurrentBoss : ElementGroup
    {
        [Element]
        public Image IMG_CurrenttBossBackground = null!;

        [Element]
        public Image IMG_CurrenttBoss = null!;
    }

    public sealed class NextBoss : ElementGroup
    {
        [Element]
        public Image IMG_NextBossBackground = null!;

        [Element]
        public Image IMG_NextBoss = null!;

        [Element]
        public Image IMG_NewSign = null!;

        [Element]
        public Label TMP_NewText = null!;
    }
}
