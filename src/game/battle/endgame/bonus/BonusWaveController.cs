/*
 * Adds up the coins of one portal visit and pays them to the user, plain or multiplied, saving
 * straight after. Paying leaves the count as it is, so BattleUIManager makes a new controller for
 * each visit.
 */
using Quorral.Common;
using Varnwick.Core;
using VarnwickAssets.Common;

namespace Quorral;

/// <summary>Keeps the coins of the portal world apart until they are paid at its exit.</summary>
public sealed class BonusWaveController
{
    public const int AD_REWARD_MULTIPLIER = 2;

    public int EarnedCoinCount { get; private set; }

    public void AddCoin(int amount) => EarnedCoinCount += amount;

    public void GainRewardNormal() => Pay(EarnedCoinCount);

    /// <summary>
    /// With 30 coins earned this pays 60.
    /// </summary>
    public void GainRewardAd() => Pay(EarnedCoinCount * AD_REWARD_MULTIPLIER);

    public void WatchAd(Action<bool> doneCallback) =>
        VideoOffer.Play(
            answer => AdsHelper.ShowRewardedVideo_IngameBonusReward(AD_REWARD_MULTIPLIER, answer),
            isGranted =>
            {
                // A refused video pays nothing, but the callback still hears of it.
                if (isGranted)
                    GainRewardAd();
                doneCallback(isGranted);
            }
        );

    private static void Pay(int coins)
    {
        User.AddCoin(coins);
        User.Save();
    }
}
