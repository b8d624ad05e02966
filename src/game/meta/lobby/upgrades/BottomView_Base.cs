/*
 * Holds the elements of the upgrade bar, with a matching set for each of the three upgrades. The
 * card builders in BottomView pass them on to the cards, except the titles, which Init fills. The
 * cards take the references when they are built, so the fields must be filled before Init runs.
 */
namespace Quorral.Lobby.UI;

/// <summary>The elements of the upgrade bar.</summary>
public abstract class BottomView_Base : UIBase
{
    /// <summary>
    /// The four groups of an upgrade are alternatives, and Redraw leaves on only the one for the
    /// current state.
    /// </summary>
    [Element]
    public StateGroup CLS_StartLevelCoin = null!;

    [Element]
    public StateGroup CLS_StartLevelAd = null!;

    [Element]
    public StateGroup CLS_StartLevelNomoney = null!;

    [Element]
    public StateGroup CLS_StartLevelComplete = null!;

    [Element]
    public StateGroup CLS_OfflineRewardCoin = null!;

    [Element]
    public StateGroup CLS_OfflineRewardAd = null!;

    [Element]
    public StateGroup CLS_OfflineRewardNomoney = null!;

    [Element]
    public StateGroup CLS_OfflineRewardComplete = null!;

    [Element]
    public StateGroup CLS_BossCriticalCoin = null!;

    [Element]
    public StateGroup CLS_BossCriticalAd = null!;

    [Element]
    public StateGroup CLS_BossCriticalNomoney = null!;

    [Element]
    public StateGroup CLS_BossCriticalComplete = null!;

    /// <summary>
    /// OnButtonEvent finds the card by comparing the pressed button with this reference.
    /// </summary>
    [Element]
    public Button BTN_StartLevel = null!;

    [Element]
    public Button BTN_BossCritical = null!;

    [Element]
    public Button BTN_OfflineReward = null!;

    [Element]
    public Image IMG_BossCriticalGemIcon = null!;

    [Element]
    public Image IMG_OfflineGemIcon = null!;

    /// <summary>
    /// Shows the normal gem only while the upgrade can be bought with coins, and the off one
    /// otherwise.
    /// </summary>
    [Element]
    public Image IMG_StartGemIcon = null!;

    [Element]
    public UiRect RTF_OfflineRewardAlign = null!;

    [Element]
    public UiRect RTF_BossCriticalAlign = null!;

    /// <summary>
    /// Hidden while a video is on offer, as there is no price to show then.
    /// </summary>
    [Element]
    public UiRect RTF_StartLevelAlign = null!;

    [Element]
    public Label TMP_StartLevel = null!;

    /// <summary>
    /// Reads MAX in place of a price once the upgrade is complete.
    /// </summary>
    [Element]
    public Label TMP_StartLevelCost = null!;

    [Element]
    public Label TMP_BossCriticalTitle = null!;

    [Element]
    public Label TMP_OfflineRewardCost = null!;

    [Element]
    public Label TMP_OfflineRewardTitle = null!;

    [Element]
    public Label TMP_OfflineReward = null!;

    [Element]
    public Label TMP_BossCriticalCost = null!;

    [Element]
    public Label TMP_StartLevelTitle = null!;

    [Element]
    public Label TMP_BossCriticalProbability = null!;

    /// <summary>
    /// Adds no elements, since Redraw needs only the inherited GO_Self to switch it.
    /// </summary>
    public sealed class StateGroup : ElementGroup;
}
