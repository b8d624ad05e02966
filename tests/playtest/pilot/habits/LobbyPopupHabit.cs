namespace Quorral.Playtest;

/// <summary>Gets past what greets the player in the lobby: the offline reward and the boss tutorial.</summary>
internal sealed class LobbyPopupHabit : IHabit
{
    public bool TryAct(Pilot pilot) =>
        pilot.TryAnswer("OfflineRewardView/BTN_ClaimRewardAd", "OfflineRewardView/BTN_ClaimReward")
        || (pilot.Game.IsShowing("AMT_BossTutorial") && pilot.Game.TryTap("MiddleView/CLS_BossRaid"));
}
