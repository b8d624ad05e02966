using Varnwick.Core;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral;

/// <summary>What the end of a stage has earned, and the formulas that turn it into coins.</summary>
public static class DiaHelper
{
    private const float CoinsPerRootOfStage = 156;
    private const float CoinsPerLevel = 0.2f;

    /// <summary>Point bars touched in this stage.</summary>
    public static int EarnedDiaCount { get; set; }

    /// <summary>The hero's level at the finish line.</summary>
    public static int PlayerLevel { get; set; }

    /// <summary>The coins of the last claim on the result screen.</summary>
    public static int LastIncreaseDiaCount { get; set; }

    /// <summary>The highest multiplier of a point bar touched in this stage.</summary>
    public static float EndGameMultiplyValue { get; set; }

    public static int BonusDiaCount
    {
        get
        {
            var stageBonus = MathF.Sqrt(PlayedStage) * CoinsPerRootOfStage;
            var endLevelBonus =
                EndGameMultiplyValue * RemoteConfigExtension.GetFloat(RemoteConfig.BATTLECONFIG_ENDGAME_CONST_VALUE);
            Log.Info(
                Invariant(
                    $"stageBonus: {stageBonus},  multiply: {EndGameMultiplyValue},  endLevelBonus: {endLevelBonus}"
                )
            );
            return (int)MathF.Floor(stageBonus + endLevelBonus);
        }
    }

    /// <summary>What a run that ended in a fall still pays.</summary>
    public static int FallDeadDiaCount => (int)MathF.Floor(MathF.Sqrt(User.Stage) * CoinsPerRootOfStage);

    public static int BonusKillBoss
    {
        get
        {
            var bossLevel = BossLevels.OfStage(PlayedStage);
            return (int)MathF.Floor((bossLevel * CoinsPerLevel) + ((PlayerLevel - bossLevel) * CoinsPerLevel));
        }
    }

    // The finish line has already raised the saved stage.
    private static int PlayedStage => User.Stage - 1;

    public static void ClearDiaHelper()
    {
        EarnedDiaCount = 0;
        EndGameMultiplyValue = 1;
    }

    public static void SetPlayerLevel(int playerLevel) => PlayerLevel = playerLevel;

    public static void IncreaseEarnedDiaCount(int amount) => EarnedDiaCount += amount;
}
