/*
 * Holds the parts of the revive popup, of which ReviveView hands CLS_Popup to FallOfferView as its
 * Offer.
 */
namespace Quorral.Lobby.UI;

/// <summary>The elements of the revive popup.</summary>
public abstract class ReviveView_Base : FallOfferView
{
    [Element]
    public RevivePopup CLS_Popup = null!;

    [Element]
    public Image IMG_FullscreenDim = null!;

    public sealed class RevivePopup : Popup
    {
        [Element]
        public RawImage IMG_RevivePlayer = null!;
    }
}
