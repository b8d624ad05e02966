/*
 * Ties each ad offer in the game to its placement name and passes it to the shared
 * ShowRewardedVideo or ShowInterstitial. Rewarded offers answer with whether the reward was
 * earned. Interstitials with a callback may wait for an ad to load, while those without one are
 * skipped unless an ad is ready. The names reach both analytics and the ad service, so changing
 * one splits its figures from the earlier ones.
 */
using System.Runtime.CompilerServices;
using Varnwick.Ads;
using static System.FormattableString;

namespace VarnwickAssets.Common;

public static partial class AdsHelper
{
    /// <summary>
    /// The member names become part of the placement, so renaming one renames its placement: boss
    /// gives "upgrade_ad_boss".
    /// </summary>
    public enum EUpgradeType
    {
        level,
        offline,
        boss,
    }

    /// <summary>
    /// A refusal, a missing ad and an early close all arrive as false, so the caller cannot tell
    /// them apart.
    /// </summary>
    public static void ShowRewardedVideo_IdleTreasureBox(Action<bool>? doneCallback) =>
        ShowRewardedVideo("arcade_chest", doneCallback);

    public static void ShowRewardedVideo_Upgrade(EUpgradeType upgradeType, Action<bool>? doneCallback) =>
        ShowRewardedVideo($"upgrade_ad_{upgradeType}", doneCallback);

    /// <summary>
    /// The multiplier only shapes the name, as 3 gives "levelend_ad3x"; applying it is up to the
    /// caller's callback.
    /// </summary>
    public static void ShowRewardedVideo_IngameReward(int multiply, Action<bool>? doneCallback) =>
        ShowRewardedVideo(Invariant($"levelend_ad{multiply}x"), doneCallback);

    public static void ShowRewardedVideo_IngameBonusReward(int multiply, Action<bool>? doneCallback) =>
        ShowRewardedVideo(Invariant($"ingame_gate{multiply}x"), doneCallback);

    public static void ShowRewardedVideo_ChangeSkinColor(Action<bool>? doneCallback) =>
        ShowRewardedVideo("shop_color", doneCallback);

    public static void ShowRewardedVideo_ShopGetMoreCoin(Action<bool>? doneCallback) =>
        ShowRewardedVideo("shop_gem", doneCallback);

    /// <summary>
    /// The item name is appended unchanged, so each distinct name makes a placement of its own.
    /// </summary>
    public static void ShowRewardedVideo_ShopAdsItem(string itemName, Action<bool>? doneCallback) =>
        ShowRewardedVideo("shop_ad_item_" + itemName, doneCallback);

    public static void ShowRewardedVideo_OfflineBonus(Action<bool>? doneCallback) =>
        ShowRewardedVideo("offline", doneCallback);

    public static void ShowRewardedVideo_SkipLevel(Action<bool>? doneCallback) =>
        ShowRewardedVideo("skip_level", doneCallback);

    public static void ShowRewardedVideo_Revive(Action<bool>? doneCallback) =>
        ShowRewardedVideo("revive_stronger", doneCallback);

    public static void ShowRewardedVideo_ShadowReward_GetIt(Action<bool>? doneCallback) =>
        ShowRewardedVideo("shadow_reward_getit", doneCallback);

    /// <summary>
    /// Invariant formatting keeps the name the same whatever the device's culture: 50 gives
    /// "shadow_reward_plus50".
    /// </summary>
    public static void ShowRewardedVideo_ShadowReward_MorePercent(int increasePercent, Action<bool>? doneCallback) =>
        ShowRewardedVideo(Invariant($"shadow_reward_plus{increasePercent}"), doneCallback);

    public static void ShowRewardedVideo_LobbyAdditionalCoin(Action<bool>? doneCallback) =>
        ShowRewardedVideo("lobby_gem", doneCallback);

    public static void ShowRewardedVideo_TimeReward(Action<bool>? doneCallback) =>
        ShowRewardedVideo("time_reward", doneCallback);

    public static void ShowRewardedVideo_IngameStartBoost(Action<bool>? doneCallback) =>
        ShowRewardedVideo("start_boost", doneCallback);

    public static void ShowRewardedVideo_GetMoreGoldKey(Action<bool>? doneCallback) =>
        ShowRewardedVideo("more_key", doneCallback);

    public static void ShowRewardedVideo_BossBattleEnter_WithOutTicket(Action<bool>? doneCallback) =>
        ShowRewardedVideo("boss_enter", doneCallback);

    /// <summary>
    /// The callback also runs when the player has no ads or pacing refuses, so the game's flow can
    /// continue from it. ShowInterstitialByCondition falls back to this same placement when it is
    /// given none.
    /// </summary>
    public static void ShowInterstitial_AfterIngameReward(Action? doneCallback) =>
        ShowInterstitial("levelend", doneCallback);

    public static void ShowInterstitial_AfterBossBattle(Action? doneCallback) =>
        ShowInterstitial("boss_end", doneCallback);

    public static void ShowInterstitial_OnExitShop() => ShowInterstitialIfReady("shop_enter");

    public static void ShowInterstitial_AfterUpgrade() => ShowInterstitialIfReady("upgrade_end_ad");

    public static void ShowInterstitial_OnLoadBuilding() => ShowInterstitialIfReady("buliding_load_ad");

    /// <summary>For moments that cannot wait for an ad to load.</summary>
    private static void ShowInterstitialIfReady(string placement, [CallerMemberName] string entryPoint = "")
    {
        // The compiler fills in the calling method's name, such as ShowInterstitial_OnExitShop. It
        // is logged before the test, so skipped offers leave a trace too.
        Log.Info(entryPoint);
        // Without a ready ad the offer ends here: no prompt is logged, no load is started, and no
        // place in the pacing window is used.
        if (AdManager.IsInterstitialReady())
            ShowInterstitial(placement, doneCallback: null);
    }
}
