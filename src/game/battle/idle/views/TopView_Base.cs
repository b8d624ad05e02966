/*
 * Holds the references that TopView fills with text, shows or hides, and compares with a pressed
 * button; they start as null and must be assigned before use.
 */
namespace Quorral.ArcadeIdle.UI;

/// <summary>The elements of the town's screen.</summary>
public abstract class TopView_Base : UIBase
{
    [Element]
    public Button BTN_Option = null!;

    [Element]
    public Button BTN_NextLevel = null!;

    [Element]
    public SceneObject GO_GoldPanel = null!;

    [Element]
    public Label TMP_Gold = null!;

    [Element]
    public Label TMP_NextLevel = null!;

    [Element]
    public Label TMP_Tutorial = null!;
}
