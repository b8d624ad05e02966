/*
 * Tours the lobby in one game by writing saved values directly and then opening what they lead to.
 * The first values are set before the lobby is awaited; later ones are followed by GoToStage,
 * which brings up a new lobby that shows them. The pictures are numbered by hand, so a new one in
 * the middle means renaming those after it.
 */
using Quorral.Common;
using Quorral.Lobby;
using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>The lobby at several stages, with every popup that it can open.</summary>
internal sealed class LobbyShots : IShotGroup
{
    public string Name => "lobby";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(
            new LaunchPlan
            {
                Language = shoot.Language,
                Stage = 7,
                Coins = 1240,
                Remote = [("IS_START_LV", "999")],
            }
        );
        void Save(string name, float after = 0.6f)
        {
            game.Run(after);
            shoot.Save(name);
        }

        // Seven hours of absence, set before the lobby appears, give the first picture its offline
        // reward.
        UserData.LastSaveTime = Clock.Now.AddHours(-7);
        (UserData.UpgradeStartLevel, UserData.UpgradeOfflineReward, UserData.BossTicket) = (7, 3, 1);
        AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = 420;
        game.WaitForLobby();
        Save("01-offline-reward", after: 1);
        game.Tap("BTN_ClaimReward");
        Save("02-coins-fly", after: 0.4f);
        Save("03-menu", after: 2);
        game.Tap("BTN_StartLevel");
        Save("04-upgrade", after: 0.25f);

        game.Tap("CLS_TimeRerward");
        Save("05-gift-wait");
        // Passes the gift's wait of 300 seconds without playing through it, so that the next
        // picture shows it ready.
        game.Tick((float)TimeSpan.FromMinutes(5).TotalSeconds);
        Save("06-gift-done", after: 2.6f);
        game.Tap("BTN_Claim");

        game.Tap("BTN_Option");
        Save("07-options", after: 2);
        game.Tap("TDD_Language");
        Save("08-languages");
        // Taps near a corner of the safe area, 10 units in from its edges, to leave the language
        // list before the options are closed.
        game.TapAt(new Vector2(10, Screen.SafeArea.Size.Y - 10));
        game.Tap("OptionsView/BTN_Close");

        // Kept for two uses: to notice when the colour has changed, and to put it back for the
        // picture of the first stage.
        var firstColor = UserData.SkinColorId;
        game.Tap("CLS_ChangeColor");
        new Pilot(game) { Spends = false }.PlayUntil(() => UserData.SkinColorId != firstColor, "a new colour");
        Save("09-new-color", after: 0.4f);

        (User.Coin, UserData.UpgradeBossCrtical, UserData.OfflineRewardAdStage) = (20, 100, 6);
        GoToStage(game, 6);
        Save("10-boss-tutorial");
        GoToStage(game, 3);
        Save("11-short-of-coins");
        (User.Coin, UserData.UpgradeStartLevel, UserData.SkinColorId) = (0, 1, firstColor);
        GoToStage(game, 1);
        Save("12-first-stage");
    }

    private static void GoToStage(Playthrough game, int stage)
    {
        // The old battle is remembered before the restart. Waiting for the lobby alone could
        // succeed while that battle is still the current one.
        var battle = game.Battle!;
        User.Stage = stage;
        battle.RestartBattle();
        game.WaitUntil(() => game.Battle != battle && game.IsInLobby, "the next lobby");
    }
}
