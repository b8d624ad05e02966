/*
 * Holds the element references that ShadowRewardView switches, labels and resizes; it has no logic
 * of its own.
 */
namespace Quorral.ShadowReward.UI;

/// <summary>The elements of the silhouette popup.</summary>
public abstract class ShadowRewardView_Base : UIBase
{
    [Element]
    public Button BTN_NextLevel = null!;

    [Element]
    public Button BTN_GetIt = null!;

    [Element]
    public Button BTN_MorePercent = null!;

    [Element]
    public Button BTN_NoThanks = null!;

    /// <summary>
    /// Toggled to offer or withdraw the extra share; the popup never switches BTN_MorePercent
    /// itself.
    /// </summary>
    [Element]
    public SceneObject GO_Balloon = null!;

    [Element]
    public UiRect RTF_SkinMask = null!;

    [Element]
    public Label TMP_Title = null!;

    [Element]
    public Label TMP_NextLevel = null!;

    [Element]
    public Label TMP_GetIt = null!;

    /// <summary>
    /// Carries the percentage while filling, then the claimed text.
    /// </summary>
    [Element]
    public Label TMP_Percent = null!;

    [Element]
    public Label TMP_MorePercent = null!;

    [Element]
    public Label TMP_NoThanks = null!;
}
