namespace Quorral.ArcadeIdle.UI;

/// <summary>The elements of a treasure box's popup.</summary>
public abstract class TreasureBoxView_Base : UIBase
{
    [Element]
    public Button BTN_Get = null!;

    [Element]
    public Label TMP_RewardAmount = null!;

    [Element]
    public Label TMP_GET = null!;
}
