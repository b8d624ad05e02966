namespace Quorral.Lobby.UI;

/// <summary>The elements of the touch-to-continue overlay.</summary>
public abstract class ReviveWaitView_Base : UIBase
{
    [Element]
    public MoveTutorial CLS_MoveTutorial = null!;

    [Element]
    public Image IMG_FullscreenDim = null!;
}
