using Quorral.Engine;

namespace Varnwick.Statics;

/// <summary>A boss: where it stands in the cycle of stages and in the raid, and what it takes and pays.</summary>
public sealed class Boss : Data
{
    /// <summary>The first stage of its span; -1 for a boss outside the cycle.</summary>
    public int appear_stage;
    public int atk;
    public string bossBattleWave = "";
    public int clearRewardGem;

    // A boss of no health would fall to the raid's first blow.
    [Within(1)]
    public int hp;

    [Within(1)]
    public int hp_renewal;
    public int interRewardGem;
    public string name = "";
    public int raidLV;
    public int requirePlayerLevel;
    public string resource = "";

    /// <summary>Its number in the raid; -1 for a boss outside it.</summary>
    public int stageNum;
    public string thumbnail_locked = "";
    public string thumbnail_unlocked = "";

    /// <summary>A locale key.</summary>
    public string title = "";

    private const int None = -1;

    private static Boss[]? _sortedBosses;

    /// <summary>Full health in the raid variant that the remote configuration selects.</summary>
    public int HP_ABTest => RemoteConfigExtension.GetInt(RemoteConfig.AB_BOSS) != 0 ? hp_renewal : hp;

    /// <summary>
    /// Which boss a stage shows, counting on through the repeating cycles. The last boss's span is
    /// <paramref name="lastStageCount"/> stages long. 0 while there are no bosses.
    /// </summary>
    public static int GetStageNum(int currentStage, int lastStageCount)
    {
        if (DataBase.GetCount<Boss>() == 0)
            return 0;
        _sortedBosses ??=
        [
            .. DataBase.GetValues<Boss>().Where(b => b.appear_stage != None).OrderBy(b => b.appear_stage),
        ];
        if (_sortedBosses is not [.., var last])
            return 0;

        var period = lastStageCount + last.appear_stage - 1;
        var (cycles, offset) = period == 0 ? (0, currentStage - 1) : Math.DivRem(currentStage - 1, period);
        var position = offset + 1;
        var boss = Array.FindLast(_sortedBosses, b => b.appear_stage <= position);
        var number = boss is null || (boss == last && position > period) ? None : boss.stageNum;
        return number + _sortedBosses.Length * cycles;
    }
}
