namespace Quorral.Playtest;

/// <summary>Gets past what greets the player in the lobby: the offline reward, the gift and the boss tutorial.</summary>
internal sealed class LobbyPopupHabit : IHabit
{
    public bool TryAct(Pilot pilot) =>
        pilot.TryAnswer("OfflineRewardView/BTN_ClaimRewardAd", "OfflineRewardView/BTN_ClaimReward")
        || pilot.TryAnswer("CLS_TimeRewardPopupDone/BTN_X2Get", "CLS_TimeRewardPopupDone/BTN_Claim")
        || pilot.Game.TryTap("CLS_TimeRewardPopupWait/BTN_Continue")
        || TryPassBossTutorial(pilot.Game);

    private static bool TryPassBossTutorial(Playthrough game)
    {
        if (!game.IsShowing("AMT_BossTutorial") || !game.TryTap(Raid.LobbyButton))
            return false;

        game.Tap($"{Raid.Menu}/BTN_Back");
        return true;
    }
}
