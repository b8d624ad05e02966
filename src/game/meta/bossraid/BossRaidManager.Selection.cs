namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The boss raid. This file holds the choice of boss, which outlives the reload of the game scene.</summary>
public sealed partial class BossRaidManager
{
    /// <summary>The boss being fought; empty on a normal stage.</summary>
    public static string BossStage_BossName { get; set; } = "";

    public static int BossStage_BossStageNum { get; set; }

    /// <summary>The boss on which the raid menu opens when the next lobby starts; empty for none.</summary>
    public static string OpeningBossRaidUI_BossName { get; set; } = "";

    public static bool IsBossStage => BossStage_BossName.Length > 0;
}
