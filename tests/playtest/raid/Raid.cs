using Quorral.Common;
using Quorral.Lobby.UI.BossRaid;
using Varnwick.Core;
using Varnwick.Statics;
using Varnwick.Util;

namespace Quorral.Playtest;

/// <summary>The way into the raid and through an attempt, for the verb, the shots and the journeys.</summary>
public static class Raid
{
    public const string Menu = "BossRaidMenuView";
    public const string LobbyButton = "MiddleView/CLS_BossRaid";

    /// <summary>Reloads as a player for whom that boss has just opened, by whichever rule is in force.</summary>
    public static Boss Qualify(this Playthrough game, int stageNum, int tickets)
    {
        game.WaitForLobby();
        var raid = BossRaidManager.Shared;
        var rows = DataBase.GetValues<Boss>();
        var boss =
            Array.Find(rows, row => row.stageNum == stageNum)
            ?? throw new LaunchException(FormattableString.Invariant($"there is no boss {stageNum}"));

        foreach (var earlier in rows.Where(row => row.stageNum > 0 && row.stageNum < stageNum))
        {
            if (!raid.TryGetBossFightInfo(earlier.id, out var record) || record.killCount == 0)
                raid.SaveBossRaidCleared(earlier.id);
        }

        var raidOpensAt = RemoteConfigExtension.GetInt(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE);
        User.Stage = Math.Max(User.Stage, Math.Max(boss.appear_stage, raidOpensAt));
        UserData.UpgradeStartLevel = Math.Max(UserData.UpgradeStartLevel, boss.requirePlayerLevel);
        UserData.BossTicket = tickets;
        User.Save();

        var battle = game.Battle!;
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        tovrikExtension.LoadSceneAsync("GameScene");
        game.WaitUntil(() => battle.IsDestroyed, "the reload");
        return boss;
    }

    /// <summary>Goes from the lobby's button to that boss's page.</summary>
    public static void OpenRaidMenu(this Playthrough game, int stageNum)
    {
        game.WaitForLobby();
        new Pilot(game) { Spends = false }.PlayUntil(() => game.CanTap(LobbyButton), "the raid button");
        game.Tap(LobbyButton);
        game.WaitFor(Menu);
        for (var shown = game.ShownRaidStage(); shown != stageNum; shown = game.ShownRaidStage())
            game.Tap(shown < stageNum ? "BTN_ToNextList" : "BTN_ToBeforeList");
    }

    public static int ShownRaidStage(this Playthrough game) => game.TextOf("TMP_BossTitle").Split('.')[0].IntValue(0);

    /// <summary>Plays on from a boss stage until the menu can be used again.</summary>
    public static void PlayBackToMenu(this Pilot pilot) =>
        pilot.PlayUntil(() => pilot.Game.CanTap($"{Menu}/BTN_Back") && pilot.Game.IsInLobby, "the raid menu");

    public static void Challenge(this Playthrough game)
    {
        game.Tap("BTN_Challenge");
        game.WaitUntil(() => game.Battle?.phase == E_GamePhase.BS_INTRODUCE, "the boss stage");
    }
}
