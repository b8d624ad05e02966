/*
 * Offers the player double the coins of the last result in exchange for a video, at most once per
 * stage. The last payout and the stage of the last taken offer are kept in preferences, so the
 * offer survives a restart. A caller checks IsOffered, then calls TryEarnAdditionalCoin, which
 * pays and marks the stage before it calls back.
 */
using Varnwick.Core;
using VarnwickAssets.Common;
using static System.FormattableString;

namespace Quorral.Lobby;

/// <summary>The offer of more coins for a video, made once a stage.</summary>
public static class AdditionalCoinEarningHelper
{
    /// <summary>The lobby's offer: twice what the last result paid.</summary>
    public static class InLobby
    {
        /// <summary>
        /// These keys name the stored values: a renamed key would read as its default, and a stage
        /// already used could be offered again.
        /// </summary>
        public const string KEY_LCEFI = "aceh_lcefi";
        public const string KEY_LAES = "aceh_laes";

        private const int Multiplier = 2;
        private const string Tag = "[AddtionalCoinEarningHelper.TryEarnAdditionalCoin]";

        /// <summary>What the last result screen paid before any multiplier.</summary>
        public static int LastCoinEarnedFromIngame
        {
            get => Preferences.GetInt(KEY_LCEFI, 0);
            set => Preferences.SetInt(KEY_LCEFI, value);
        }

        /// <summary>The stage on which the offer was last taken.</summary>
        public static int LastAdditionalEarnedStage
        {
            // With 1 as the default, stage 1 has no offer: 1 < 1 is false, and stage 2 is the
            // first that can have one.
            get => Preferences.GetInt(KEY_LAES, 1);
            set => Preferences.SetInt(KEY_LAES, value);
        }

        /// <summary>
        /// Multiplied as long and then capped: a last payout of 300 gives 600, and 1,500,000,000
        /// gives int.MaxValue instead of wrapping to a negative number.
        /// </summary>
        public static int AdditionalCoinAmount => int.CreateSaturating((long)Multiplier * LastCoinEarnedFromIngame);

        public static bool IsOffered => AdditionalCoinAmount > 0 && LastAdditionalEarnedStage < User.Stage;

        public static void TryEarnAdditionalCoin(Action<bool> doneCallback)
        {
            // Read before the video, so the player gets the sum that was offered even if the last
            // payout changes meanwhile.
            var amount = AdditionalCoinAmount;
            if (!IsOffered)
            {
                // The amount tells the two refusals apart: above 0 means the stage was already
                // used, otherwise there is nothing to double.
                Log.Error(
                    amount > 0
                        ? Invariant($"{Tag} 이 스테이지에서는 이미 추가 코인을 받았습니다. stage: {User.Stage}")
                        : $"{Tag} 추가로 받을 코인이 없습니다."
                );
                doneCallback(false);
                return;
            }

            AdsHelper.ShowRewardedVideo_LobbyAdditionalCoin(granted =>
            {
                if (granted)
                {
                    User.AddCoin(amount);
                    // The coins are saved before the stage is marked, because the mark is itself a
                    // preference.
                    User.SaveBefore(Preferences.FilePath);
                    LastAdditionalEarnedStage = User.Stage;
                }
                // Reports a refused video as well; in that case no stage is marked and the offer
                // stands.
                doneCallback(granted);
            });
        }
    }
}
