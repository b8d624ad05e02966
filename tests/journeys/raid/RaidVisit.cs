/*
 * Prepares a launch that stands in the raid menu and gives the raid tests their shared steps and
 * amounts. Plan swaps in a small boss table, Start applies levels, tickets and saved health before
 * it opens the menu, and the two extension methods lead on to the tapping or to the result.
 * Expected damage in the tests is worked out from the constants here, so these must agree with the
 * table's values.
 */
using Quorral.Common;
using Quorral.Lobby.UI.BossRaid;
using Varnwick.Statics;

namespace Quorral.Journeys;

/// <summary>Launches the game into the raid menu, on a boss with round numbers.</summary>
internal static class RaidVisit
{
    public const int Health = 1000;
    public const int ChestCoins = 100;
    public const int ClearCoins = 5000;

    /// <summary>An attempt without a tap: the opening blow and the combo's ten double hits.</summary>
    public const int BlowsWithoutTapping = 21;

    public const string Result = "ResultView_Boss";

    /// <summary>
    /// Below the levels in use, so that no chance hit upsets the computed damage.
    /// </summary>
    private const int NeverCritical = -1;

    /// <summary>
    /// Becomes valid JSON only when Plan replaces LOOKS. The first row gives a column's type, and
    /// the last, with stage -1, ends the list.
    /// </summary>
    private const string Table = """
        [
          { "id": "int" },
          { "id": 1, "name": "Base", "stageNum": 1, "appear_stage": 1, "requirePlayerLevel": 1, LOOKS },
          { "id": 2, "name": "Orc", "stageNum": 2, "appear_stage": 6, "requirePlayerLevel": 4, LOOKS },
          { "id": 3, "name": "Crab", "stageNum": 3, "appear_stage": 11, "requirePlayerLevel": 7, LOOKS },
          { "id": 4, "name": "End", "stageNum": -1, "appear_stage": -1 }
        ]
        """;

    private const string Looks = """
        "hp": 2000, "hp_renewal": 1000, "interRewardGem": 100, "clearRewardGem": 5000, "title": "BSSTAGE_TITLE_BASE",
        "resource": "Prefabs/Bosses/Base", "thumbnail_unlocked": "Thumbnails/Bosses/Base",
        "thumbnail_locked": "Thumbnails/Bosses/Base_locked"
        """;

    public static BossRaidManager.BossFightInfo Saved =>
        BossRaidManager.Shared.TryGetBossFightInfo(1, out var record) ? record : default;

    /// <summary>The short raid unless told otherwise, as its damage is simply the start level.</summary>
    public static LaunchPlan Plan(string variant = "1") =>
        new()
        {
            FramesPerSecond = 30,
            Remote = [(RemoteConfig.AB_BOSS, variant)],
            Content =
            [
                ("text/statics/Boss_1.json", Table.Replace("LOOKS", Looks)),
                ("Prefabs/Items/CoinLine.yaml", "params: { count: 0, shape: NONE, sway: 0, wave: 0 }"),
            ],
        };

    public static Launch Start(int level = 10, int? health = null, int tickets = 3, LaunchPlan? plan = null)
    {
        var launch = new Launch(plan ?? Plan());
        launch.Do(game =>
        {
            game.Qualify(stageNum: 1, tickets);
            (UserData.UpgradeStartLevel, UserData.UpgradeBossCrtical) = (level, NeverCritical);
            // Saved before the menu opens, as the menu shows the stored health; null leaves the
            // boss without a record.
            if (health is { } left)
                BossRaidManager.Shared.SaveBossRaidResult(1, left);
            game.OpenRaidMenu(stageNum: 1);
        });
        return launch;
    }

    public static void RunToTheFight(this Playthrough game)
    {
        game.Challenge();
        new Pilot(game).PlayUntil("GO_TapFast");
    }

    /// <summary>
    /// Returns as soon as the result shows, when the bar may still be running down and chests may
    /// be unpaid.
    /// </summary>
    public static void FightWithoutTapping(this Playthrough game)
    {
        game.RunToTheFight();
        game.WaitFor(Result);
    }
}
