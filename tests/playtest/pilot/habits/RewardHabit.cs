/*
 * Handles the reward screens by trying one tap after another and stopping at the first that
 * succeeds, so the order of the alternatives decides which button wins.
 */
using Quorral.GoldKeyReward.UI;

namespace Quorral.Playtest;

/// <summary>Opens the chests, and answers the trial offer and the silhouette.</summary>
internal sealed class RewardHabit : IHabit
{
    /// <summary>
    /// When ads are watched, BTN_KeepIt is tapped directly first, because TryAnswer takes each
    /// offer only once.
    /// </summary>
    public bool TryAct(Pilot pilot) =>
        TryOpenChest(pilot.Game)
        || pilot.TryAnswer("GoldKeyView/BTN_GetMoreKeys", "GoldKeyView/BTN_NoThanks")
        || (pilot.Game.Plan.Ads == AdsMode.Watch && pilot.Game.TryTap("TrialRewardView/BTN_KeepIt"))
        || pilot.TryAnswer("TrialRewardView/BTN_KeepIt", "TrialRewardView/BTN_NoThanks")
        || pilot.Game.TryTap("TrialRewardView/BTN_NextLevel")
        || pilot.TryAnswer("ShadowRewardView/BTN_GetIt", "ShadowRewardView/BTN_NoThanks")
        || pilot.TryAnswer("ShadowRewardView/BTN_MorePercent", "ShadowRewardView/BTN_NextLevel");

    /// <summary>
    /// Any stops at the first locked chest that accepts the tap, so one call opens at most one.
    /// </summary>
    private static bool TryOpenChest(Playthrough game) =>
        game.IsShowing("GoldKeyView/GO_keys")
        && Scenes.FindAll<ChestItemView>().Any(chest => chest.IsLocked && game.TryTap(chest.Owner));
}
