namespace Quorral.Lobby.UI;

/// <summary>The element of the full-screen dimmer.</summary>
public abstract class FullScreenDimmer_Base : UIBase
{
    [Element]
    public Image IMG_FullscreenDim = null!;
}
