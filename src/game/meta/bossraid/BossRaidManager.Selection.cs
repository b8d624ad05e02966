using Varnwick.Statics;

namespace Quorral.Lobby.UI.BossRaid;

// The choice of boss, which outlives the reload of the game scene.
public sealed partial class BossRaidManager
{
    /// <summary>The boss being fought; empty on a normal stage.</summary>
    public static string BossStage_BossName { get; set; } = "";

    public static int BossStage_BossStageNum { get; set; }

    /// <summary>The boss on which the raid menu opens when the next lobby starts; empty for none.</summary>
    public static string OpeningBossRaidUI_BossName { get; set; } = "";

    /// <summary>The health with which the boss leaves the current attempt.</summary>
    public static int BossHPRemain { get; set; }

    public static bool IsBossStage => BossStage_BossName.Length > 0;

    public Boss? GetCurBossData() => GetBossData(BossStage_BossName);

    public void StartBossBattle(int stageNum)
    {
        if (GetBossDataByStageNum(stageNum) is { } boss)
            SimpleLoading.ShowFullOfScreen(() => BattleManager.Shared.RestartBattle_ToBossBattle(boss.name, stageNum));
    }
}
