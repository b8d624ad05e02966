/*
 * Loads the stage rows into a dictionary by id and answers lookups from it. The first use of
 * Shared creates the holder object and fills it through Init.
 */
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Lobby.UI;

/// <summary>The stage table, read once for each game scene.</summary>
public sealed class StageDataManager : Behaviour
{
    private static StageDataManager? _shared;

    private readonly Dictionary<int, Stage> _stageStaticData = [];

    public static StageDataManager Shared
    {
        get
        {
            // Exists also has to cover an object that went with its scene, in which case a new one
            // is made and filled.
            if (!_shared.Exists())
            {
                _shared = new SceneObject(nameof(StageDataManager)).Add<StageDataManager>();
                _shared.Init();
            }
            return _shared;
        }
    }

    public void Init()
    {
        foreach (var row in DataBase.GetValues<Stage>(DataBase.TYPE_BY.ID))
            _stageStaticData[row.id] = row;
    }

    public bool GetStageInfo(int stageNum, out StageInfo info)
    {
        var row = _stageStaticData.GetValueOrDefault(stageNum);
        info = row is null ? default : new StageInfo(row.id, row.recommend_lv);
        return row is not null;
    }

    /// <summary>Stages beyond the table use its last row.</summary>
    public int GetStageRecommendedLevel(int stageNum)
    {
        // Clamps to 1 up to the row count, so with 50 rows stage 60 reads row 50. That relies on
        // ids running from 1 without gaps; a missing id is logged and gives level 0.
        var id = Math.Max(1, Math.Min(stageNum, _stageStaticData.Count));
        if (!GetStageInfo(id, out var info))
            Log.Error(Invariant($"Stage Static Data의 ID 가 순차적으로 배열되어있지 않습니다! ID={id} 가 없습니다!"));
        return info.recommend_lv;
    }

    public readonly record struct StageInfo(int id, int recommend_lv);
}
