namespace Quorral.Lobby.UI;

/// <summary>The elements of the top bar.</summary>
public abstract class TopView_Base : UIBase
{
    [Element]
    public Button BTN_Option = null!;

    [Element]
    public Label TMP_Stage = null!;
}
