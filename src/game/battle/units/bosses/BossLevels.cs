using Varnwick.Statics;

namespace Quorral;

/// <summary>How strong the boss at the end of each stage is.</summary>
public static class BossLevels
{
    /// <summary>The first boss's level, for which the end-level enemies of every wave are laid out.</summary>
    public static int First => RemoteConfigExtension.GetInt(RemoteConfig.BOSS_LEVEL_MIN);

    public static int OfStage(int stage)
    {
        var bossNumber = Boss.GetStageNum(stage, RemoteConfigExtension.GetInt(RemoteConfig.BOSS_LAST_STAGE_COUNT));
        return First + (RemoteConfigExtension.GetInt(RemoteConfig.BOSS_LEVEL_INCREASE) * (bossNumber - 1));
    }
}
