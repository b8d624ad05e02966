using Quorral.Common;
using Varnwick.Core;
using Varnwick.Statics;
using static Quorral.Lobby.UI.BossRaid.BossRaidManager;

namespace Quorral.Lobby.UI.BossRaid;

// How far the player has come in the raid.
public sealed partial class BossRaidMenuView
{
    private static Boss[] Rows => DataBase.GetValues<Boss>();

    /// <summary>The boss's record. Health saved on the long raid's scale is brought down to the short one's.</summary>
    private static BossFightInfo GetBossFightInfo(Boss boss)
    {
        var maxHealth = boss.HP_ABTest;
        if (!Shared.TryGetBossFightInfo(boss.id, out var info))
            return new BossFightInfo(boss.id, maxHealth, killCount: 0);
        if (!IsShortRaid || info.remainHP <= maxHealth)
            return info;

        // Rounded down to nothing, it would be saved as a kill.
        var rescaled = Math.Max(1, (int)(MathF.Min(1, (float)info.remainHP / boss.hp) * maxHealth));
        Shared.SaveBossRaidResult(boss.id, rescaled);
        return info with { remainHP = rescaled };
    }

    private static bool GetIsUnlocked(Boss boss) =>
        IsStageReached(boss)
        && (!IsStrictRaid || (ArePreviousBossesKilled(boss) && UserData.UpgradeStartLevel >= boss.requirePlayerLevel));

    private static bool IsStageReached(Boss boss) => User.Stage >= boss.appear_stage;

    private static bool IsKilled(Boss boss) => GetBossFightInfo(boss).killCount > 0;

    private static bool ArePreviousBossesKilled(Boss boss) =>
        Rows.Where(row => row.stageNum > 0 && row.stageNum < boss.stageNum).All(IsKilled);

    private static int FindLastStageNum() => Rows.Select(row => row.stageNum).DefaultIfEmpty(NotInRaid).Max();

    /// <summary>The highest unlocked stage; in the short raid, the one after it once its boss has fallen.</summary>
    private static int FindLastUnlockedStageNum()
    {
        var rows = Rows;
        var latest = Array.FindLast(rows, row => row.stageNum == FirstStage);
        if (latest is null)
            Log.Error("StageNum == 1 인 보스스테이지가 없습니다!!");

        latest =
            rows.Where(row => row.stageNum > FirstStage && GetIsUnlocked(row)).MaxBy(row => row.stageNum) ?? latest;
        if (latest is null)
            return FirstStage;

        var next = latest.stageNum + 1;
        return IsShortRaid && IsKilled(latest) && rows.Any(row => row.stageNum == next) ? next : latest.stageNum;
    }
}
