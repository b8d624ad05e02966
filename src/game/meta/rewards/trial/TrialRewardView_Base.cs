/*
 * Gives a view of the trial offer its buttons and labels and no behaviour; the fields start out
 * null, so they must be bound to their elements before code touches them.
 */
namespace Quorral.TrialReward.UI;

/// <summary>The elements of the trial offer.</summary>
public abstract class TrialRewardView_Base : UIBase
{
    [Element]
    public Button BTN_KeepIt = null!;

    [Element]
    public Button BTN_NextLevel = null!;

    [Element]
    public Button BTN_NoThanks = null!;

    [Element]
    public Label TMP_Title = null!;

    [Element]
    public Label TMP_KeepIt = null!;

    [Element]
    public Label TMP_AdCount = null!;

    [Element]
    public Label TMP_NextLevel = null!;

    [Element]
    public Label TMP_NoThanks = null!;

    [Element]
    public Label TMP_HaveIt = null!;
}
