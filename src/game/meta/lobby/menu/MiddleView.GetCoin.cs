/*
 * Pays extra lobby coins for a video and redraws the offer once they are granted; the doubled time
 * reward goes through OfferCoinsForVideo as well.
 */
using Quorral.Common;
using Offer = Quorral.Lobby.AdditionalCoinEarningHelper.InLobby;

namespace Quorral.Lobby.UI;

public sealed partial class MiddleView
{
    public void InitGetCoinClass()
    {
        CLS_GetCoin.GO_Self.SetActive(Offer.IsOffered);
        CLS_GetCoin.TMP_GetCoinValue.SetNumber(Offer.AdditionalCoinAmount, "+");
    }

    private void OnClickGetCoin() =>
        OfferCoinsForVideo(CLS_GetCoin.BTN_Self, Offer.TryEarnAdditionalCoin, InitGetCoinClass);

    private void OfferCoinsForVideo(Button button, Action<Action<bool>> tryEarn, Action onEarned)
    {
        var flight = new CoinFlight(_coinHud, button);
        VideoOffer.Play(
            tryEarn,
            granted =>
            {
                // The flight ends on either answer, while onEarned runs for a granted one alone.
                flight.Dispose();
                if (granted)
                    onEarned();
            }
        );
    }
}
