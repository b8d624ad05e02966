/*
 * Decides which wave a stage plays and instantiates it under enemyLayer, leaving the result in
 * curWaveObj. CreateStage tries the boss wave, then the development wave, then the normal waves,
 * and stops at the first that is built. ChooseWave turns a stage number into a wave number and
 * suffix, and WaveNames turns those into prefab names. PrepareStage goes through the same two
 * methods, so a change to the naming reaches both the preloading and the real load.
 */
using Quorral.Lobby.UI.BossRaid;
using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral;

// Chooses the stage's wave and builds it.
public sealed partial class BattleManager
{
    private const string WaveFolder = "Prefabs/EnemyWave/";
    private const int BossWavePartCount = 3;
    /// <summary>
    /// Both are distances along z: the three parts stand at 42, 182 and 322.
    /// </summary>
    private const float BossWavePartStart = 42;
    private const float BossWavePartLength = 140;

    /// <summary>The stage's layout; null when it could not be built.</summary>
    public WaveInfo? curWaveObj { get; private set; }

    public void CreateStage()
    {
        // The boss wave goes first, so a forced development wave does not replace a boss stage
        // that loads. A boss wave that fails answers false, and the search goes on to the other
        // kinds.
        if (TryCreateStage_Boss() || TryCreateStage_Dev())
            return;

        var (number, suffix) = ChooseWave(PlayerDataManager.Shared.curStageNum);
        // The names are tried lazily: a later one is loaded only when those before it gave null.
        var template = WaveNames(number, suffix).Select(LoadWave).FirstOrDefault(found => found is not null);
        if (template is null)
            Log.Error(Invariant($"[BattleManager.CreateStage] 스테이지 로드에 실패했습니다. stage: {number}"));
        else if (
            TryBuildWave(
                template,
                Invariant($"[BattleManager.CreateStage] 스테이지 생성에 실패했습니다. stage: {number}")
            )
        )
            Log.Info(Invariant($"[BattleManager.CreateStage] 일반 스테이지 로드. stage: {number}"));
    }

    /// <summary>
    /// On the game scene's template, behind the loading screen: builds on the thread pool the waves that the saved
    /// stage will try and the pooled effects, so that its start need not.
    /// </summary>
    public void PrepareStage()
    {
        var (number, suffix) = ChooseWave(User.Stage);
        var waves = BossRaidManager.IsBossStage ? [BossWaveName] : WaveNames(number, suffix);
        _ = Resources.Prepare([.. waves.Select(name => WaveFolder + name), .. _effectInfos.Select(info => info.Path)]);
    }

    public bool TryCreateStage_Boss()
    {
        if (!BossRaidManager.IsBossStage)
            return false;

        var isShortened = BossRaidManager.IsShortRaid;
        var name = BossWaveName;
        var path = WaveFolder + name;
        if (LoadWave(name) is not { } template)
        {
            Log.Error("[BattleManager.TryCreateStage_Boss] 보스 스테이지를 로드하지 못했습니다. path: " + path);
            return false;
        }
        if (
            !TryBuildWave(
                template,
                "[BattleManaber.TryCreateStage_Boss] 보스 스테이지 생성에 실패했습니다. path: " + path
            )
        )
            return false;

        // The shortened raid has a wave of its own and gets no drawn parts; the full one is filled
        // up here, once its root has been built.
        if (!isShortened)
            AddBossWaveParts();
        return true;
    }

    public bool TryCreateStage_Dev() =>
        BuildSetting.IS_DEV
        && data_StageConfig.forceStage is { } template
        && TryBuildWave(template, "[BattleManaber.TryCreateStage_Dev] 개발용 스테이지 생성에 실패했습니다.");

    private static string BossWaveName => BossRaidManager.IsShortRaid ? "Wave_Boss_Shorten" : "Wave_Boss_1";

    private static SceneObject? LoadWave(string name) => Resources.Load<SceneObject>(WaveFolder + name);

    /// <summary>The waves to try for a normal stage, in order.</summary>
    private static IEnumerable<string> WaveNames(int number, string suffix)
    {
        // The hard wave comes first and the plain one after it, so a wave without a hard version
        // still loads.
        if (RemoteConfigExtension.GetInt(RemoteConfig.AB_HARD) == 1)
            yield return Invariant($"Wave_{number}_Hard{suffix}");
        yield return Invariant($"Wave_{number}{suffix}");
    }

    /// <summary>
    /// Wraps the stage number into 1 to waveCount: with 20 waves, stage 20 plays wave 20 and stage
    /// 21 plays ((21 - 1) % 20) + 1 = 1. A count of 0 turns the wrapping off. The trade is made
    /// before the wrapping, so a traded stage 2 becomes 29 and then wave 9 with the suffix _AA.
    /// </summary>
    private (int Number, string Suffix) ChooseWave(int stage)
    {
        // One arm of a remote test trades the waves of stages 2 and 29.
        var isTraded = stage is 2 or 29 && RemoteConfigExtension.GetInt(RemoteConfig.AB_STARTLV) == 1;
        if (isTraded)
            stage = stage == 2 ? 29 : 2;

        var waveCount = data_StageConfig.totalWaveCount;
        return (waveCount == 0 ? stage : ((stage - 1) % waveCount) + 1, isTraded ? "_AA" : "");
    }

    /// <summary>
    /// Sets curWaveObj even when it fails, so null there tells later code, such as OnPlayIngame,
    /// that no stage stands.
    /// </summary>
    private bool TryBuildWave(SceneObject template, string failure)
    {
        curWaveObj = ObjectUtil.Instantiate<WaveInfo>(template, enemyLayer);
        if (curWaveObj is null)
            Log.Error(failure);
        return curWaveObj is not null;
    }

    private void AddBossWaveParts()
    {
        // At least one choice, since the remainder below would otherwise divide by zero.
        var choices = Math.Max(1, data_StageConfig.BSRaid_MaxWavePartsCount);
        List<int> drawn = [];
        for (var slot = 0; slot < BossWavePartCount; slot++)
        {
            var index = Rng.Range(0, choices);
            // An index drawn before moves on by one and wraps at the end: with nine choices, a
            // second 8 becomes (8 + 1) % 9 = 0.
            if (drawn.Contains(index))
                index = (index + 1) % choices;
            drawn.Add(index);

            // A part that can't be loaded leaves its slot empty; the others keep their places,
            // because z depends on the slot alone.
            ObjectUtil
                .LoadAndInstantiate<Transform>(Invariant($"{WaveFolder}WaveParts/WaveParts_{index}"), enemyLayer)
                ?.SetLocalZ(BossWavePartStart + (BossWavePartLength * slot));
        }
    }
}
