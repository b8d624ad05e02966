using System.Diagnostics.CodeAnalysis;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The raid's bosses, and the health and kills that are saved for each.</summary>
public sealed partial class BossRaidManager
{
    /// <summary>The stage number of a table row that takes no part in the raid.</summary>
    public const int NotInRaid = -1;

    private readonly UserData_BossRaid _data;
    private readonly OrderedDictionary<int, Boss> _bossStaticData = [];

    private BossRaidManager()
    {
        foreach (var boss in DataBase.GetValues<Boss>().Where(row => row.appear_stage != NotInRaid))
            _bossStaticData[boss.id] = boss;
        _data = UserData_BossRaid.LoadFromLocal(FullHealthOnEitherScale);
    }

    public static BossRaidManager Shared => field ??= new BossRaidManager();

    /// <summary>The remote test's second arm: no run before the fight, and health on a smaller scale.</summary>
    public static bool IsShortRaid => RemoteConfigExtension.GetInt(RemoteConfig.AB_BOSS) == (int)E_AB_TEST.OTHER;

    /// <summary>Bosses must be beaten in order, and each asks for a start level.</summary>
    public static bool IsStrictRaid => RemoteConfigExtension.GetInt(RemoteConfig.AB_BOSS) != (int)E_AB_TEST.ORIGIN;

    public Boss? GetBossData(string name) => Find(boss => boss.name == name, "name", name);

    public Boss? GetBossData(int id) => Find(boss => boss.id == id, "id", id);

    public Boss? GetBossDataByStageNum(int stageNum) => Find(boss => boss.stageNum == stageNum, "stageNum", stageNum);

    public bool GetBossFightData(int id, [NotNullWhen(true)] out BossFightData? data) =>
        (data = _data.bossFightDatas.Find(record => record.id == id)) is not null;

    public bool TryGetBossFightInfo(int id, out BossFightInfo info)
    {
        info = GetBossFightData(id, out var data) ? data.ToInfo() : default;
        return data is not null;
    }

    public List<BossFightInfo> GetBossFightInfoList() => _data.bossFightDatas.ConvertAll(data => data.ToInfo());

    /// <summary>The saved health; a boss that was never fought is unhurt.</summary>
    public int GetRemainHP(Boss boss) => TryGetBossFightInfo(boss.id, out var info) ? info.remainHP : boss.HP_ABTest;

    /// <summary>
    /// The most health that a record of the boss can hold: health saved on the long raid's scale stays until the raid
    /// menu brings it down to the short one's. Null for an id without a raid row, whose record nothing reads.
    /// </summary>
    private int? FullHealthOnEitherScale(int id) =>
        _bossStaticData.GetValueOrDefault(id) is { } boss ? Math.Max(boss.hp, boss.hp_renewal) : null;

    /// <summary>No health left counts a kill, and refills the boss for the next challenge.</summary>
    public void SaveBossRaidResult(int id, int remainHP)
    {
        if (!GetBossFightData(id, out var data))
            _data.bossFightDatas.Add(data = new BossFightData { id = id });

        data.remainHP = remainHP;
        if (remainHP == 0)
        {
            data.killCount = MathUtil.OneMore(data.killCount);
            data.remainHP = GetBossData(id)?.HP_ABTest ?? 0;
        }
        _data.SaveToLocal();
    }

    public void SaveBossRaidCleared(int id) => SaveBossRaidResult(id, 0);

    private Boss? Find(Func<Boss, bool> matches, string column, object wanted)
    {
        var boss = _bossStaticData.Values.FirstOrDefault(matches);
        if (boss is null)
            Log.Error($"찾는 {column}의 보스가 없습니다. : {wanted}");
        return boss;
    }
}
