/*
 * Builds the three cards that ReadyUpgradeSystem puts in the bar. Each card ties the shared
 * purchase and drawing code to one upgrade through delegates for its saved level, its video stage
 * and its texts, and through references to its elements. The delegates go to UserData on each
 * call, so the saved value is what counts. The rows must not be empty, which the caller checks,
 * because the texts read the first one.
 */
using Quorral.Common;
using Varnwick.Statics;
using VarnwickAssets.Common;
using static System.FormattableString;

namespace Quorral.Lobby.UI;

// What sets the three upgrades apart. The table's first row holds what one level adds.
public sealed partial class BottomView
{
    /// <summary>
    /// May be unset, in which case LevelUpEffectSet passes over it.
    /// </summary>
    [Content]
    private ParticleEmitter? _startLevelFx;

    [Content]
    private ParticleEmitter? _offlineRewardFx;

    [Content]
    private ParticleEmitter? _bossCriticalFx;

    /// <summary>
    /// Seven significant digits hide float noise, so 0.30000001 reads as 0.3%, and the invariant
    /// culture keeps the decimal point.
    /// </summary>
    private static string Percent(float chance) => Invariant($"{chance:G7}%");

    /// <summary>
    /// The cap is the number of table rows, so adding a row allows one more level. Below the cap
    /// the text multiplies: if a level adds 5, level 3 reads Lv.15. At the cap it shows the bare
    /// level instead.
    /// </summary>
    private UpgradeCard StartLevelCard(Upgrade[] rows) =>
        new()
        {
            Type = AdsHelper.EUpgradeType.level,
            MaxLevel = rows.Length,
            Level = () => UserData.UpgradeStartLevel,
            SaveLevel = level => UserData.UpgradeStartLevel = level,
            AdStage = () => UserData.StartLevelAdStage,
            SaveAdStage = stage => UserData.StartLevelAdStage = stage,
            Describe = level => Invariant($"Lv.{level * rows[0].start_level}"),
            DescribeComplete = level => Invariant($"Lv{level}"),
            Effect = _startLevelFx,
            Button = BTN_StartLevel,
            StateGroups = [CLS_StartLevelCoin, CLS_StartLevelAd, CLS_StartLevelNomoney, CLS_StartLevelComplete],
            PriceLine = RTF_StartLevelAlign,
            CoinIcon = IMG_StartGemIcon,
            PriceLabel = TMP_StartLevelCost,
            ValueLabel = TMP_StartLevel,
        };

    /// <summary>
    /// The state groups must stand in the order coin, ad, no money, complete, because Redraw
    /// matches their index with the number of the state.
    /// </summary>
    private UpgradeCard OfflineRewardCard(Upgrade[] rows) =>
        new()
        {
            Type = AdsHelper.EUpgradeType.offline,
            MaxLevel = rows.Length,
            Level = () => UserData.UpgradeOfflineReward,
            SaveLevel = level => UserData.UpgradeOfflineReward = level,
            AdStage = () => UserData.OfflineRewardAdStage,
            SaveAdStage = stage => UserData.OfflineRewardAdStage = stage,
            Describe = level => Invariant($"{level * rows[0].offline_reward}"),
            DescribeComplete = level => Invariant($"{level}"),
            Effect = _offlineRewardFx,
            Button = BTN_OfflineReward,
            StateGroups =
            [
                CLS_OfflineRewardCoin,
                CLS_OfflineRewardAd,
                CLS_OfflineRewardNomoney,
                CLS_OfflineRewardComplete,
            ],
            PriceLine = RTF_OfflineRewardAlign,
            CoinIcon = IMG_OfflineGemIcon,
            PriceLabel = TMP_OfflineRewardCost,
            ValueLabel = TMP_OfflineReward,
        };

    /// <summary>
    /// The cap comes from UserData and not from the table, so the two can differ in length. The
    /// complete text therefore stops at the last row: with 10 rows, level 12 reads index 9. That
    /// row's chance is shown as it stands, without multiplying by the level.
    /// </summary>
    private UpgradeCard BossCriticalCard(Upgrade[] rows) =>
        new()
        {
            Type = AdsHelper.EUpgradeType.boss,
            MaxLevel = UserData.MaxBossCriticalLevel,
            Level = () => UserData.UpgradeBossCrtical,
            SaveLevel = level => UserData.UpgradeBossCrtical = level,
            AdStage = () => UserData.BossCriticalAdStage,
            SaveAdStage = stage => UserData.BossCriticalAdStage = stage,
            Describe = level => Percent(level * rows[0].boss_critical),
            DescribeComplete = level => Percent(rows[Math.Min(level, rows.Length) - 1].boss_critical),
            Effect = _bossCriticalFx,
            Button = BTN_BossCritical,
            StateGroups = [CLS_BossCriticalCoin, CLS_BossCriticalAd, CLS_BossCriticalNomoney, CLS_BossCriticalComplete],
            PriceLine = RTF_BossCriticalAlign,
            CoinIcon = IMG_BossCriticalGemIcon,
            PriceLabel = TMP_BossCriticalCost,
            ValueLabel = TMP_BossCriticalProbability,
        };
}
