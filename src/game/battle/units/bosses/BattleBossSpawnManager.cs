/*
 * Looks up a boss row and loads the skin it names, for BossEnemy to instantiate. A normal stage
 * goes through GetCurBossSkin, which cycles through the rows by stage number, and a raid through
 * GetBossSkinByName. Both return null after logging when there is no row or no skin, so callers
 * must check.
 */
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral;

/// <summary>Picks the boss model for the stage or for a raid.</summary>
public sealed class BattleBossSpawnManager : Behaviour
{
    private static BattleBossSpawnManager? _shared;

    private Boss[]? _bossInfoArray;

    public static BattleBossSpawnManager? Shared
    {
        get
        {
            if (_shared.Exists())
                return _shared;

            Log.Error("BattleBossSpawnManager instance does not exist");
            return null;
        }
    }

    private Boss[] Rows => _bossInfoArray ?? GetBossData();

    public Boss[] GetBossData() => _bossInfoArray = DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID);

    /// <summary>How many bosses take their turn in the stage cycle.</summary>
    public int CountMaxPhase() => Rows.Count(boss => boss.appear_stage != -1);

    public BattleBossSkin? GetCurBossSkin()
    {
        var maxPhase = CountMaxPhase();
        if (maxPhase <= 0)
        {
            Log.Error("미리 설정된 보스 스킨이 없습니다! : BattleBossSpawnManager");
            return null;
        }

        var interval = Rows.Length > 1 ? Rows[1].appear_stage - Rows[0].appear_stage : 0;
        // With first stages 1 and 11 the interval is 10; for five bosses, stage 25 gives 24 / 10 =
        // 2, and stage 51 wraps round to 0. The index runs over all rows, so those with an
        // appear_stage of -1 must come after the cycling ones.
        var index = interval > 0 ? Math.Max(0, User.Stage - 1) / interval % maxPhase : 0;
        var skin = Resources.Load<BattleBossSkin>(Rows[index].resource);
        if (skin is null)
            Log.Error("미리 설정된 보스 스킨에 Null 이 들어가 있습니다! : BattleBossSpawnManager");
        return skin;
    }

    public BattleBossSkin? GetBossSkinByName(string name)
    {
        // Reads the table anew, which also renews the cached rows; of several rows with one name
        // the last wins.
        if (Array.FindLast(GetBossData(), boss => boss.name == name) is not { } row)
        {
            Log.Error($"BattleBossSpawnManager : 보스이름의 데이터가 없습니다. : {name} ");
            return null;
        }

        var skin = Resources.Load<BattleBossSkin>(row.resource);
        if (skin is null)
            Log.Error($"스킨 데이터가 없습니다. {row.resource} : BattleBossSpawnManager");
        return skin;
    }

    protected override void OnWake() => _shared = this;
}
