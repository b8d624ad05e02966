namespace Quorral.Lobby.UI;

/// <summary>The elements of the skip-level popup.</summary>
public abstract class SkipThisLevelView_Base : FallOfferView
{
    [Element]
    public Popup CLS_Popup = null!;

    [Element]
    public Image IMG_FullscreenDim = null!;
}
