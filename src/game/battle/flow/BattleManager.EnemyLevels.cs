using Quorral.Lobby.UI;
using Varnwick.Core;

namespace Quorral;

// A wave is played again and again as the stages cycle; these raise its enemies to fit the stage.
public sealed partial class BattleManager
{
    /// <summary>Adds the stage's recommended level to the last elite before the finish line.</summary>
    public void EnemyLevelUpWithStageIncrease()
    {
        var elites = _enemies.Where(enemy => enemy.unitType == E_UnitType.E_ELITE && !IsEndLevel(enemy));
        if (Farthest(elites) is not { } elite)
            return;

        if (elite.Owner.Get<EnemyInitializer>() is { } initializer)
            Relevel(elite, initializer.initialLevel + StageDataManager.Shared.GetStageRecommendedLevel(User.Stage));
        else
            Log.Error("마지막 엘리트몹이 EnemyInitializer 를 안가지고 있습니다!");
    }

    /// <summary>Scales the row behind the finish line so that it ends at the level of the stage's boss.</summary>
    public void LevelUpEndLevelEnemies_ForRepresentBossLevelUp()
    {
        var (firstLevel, bossLevel) = (BossLevels.First, BossLevels.OfStage(User.Stage));
        if (firstLevel <= 0 || bossLevel == firstLevel)
            return;

        var ratio = (float)bossLevel / firstLevel;
        var row = _enemies.Where(enemy => IsEndLevel(enemy) && CanBeScaled(enemy)).ToList();
        foreach (var enemy in row)
            Relevel(enemy, (int)(ratio * enemy.Owner.Require<EnemyInitializer>().initialLevel));
        if (Farthest(row) is { } last)
            Relevel(last, bossLevel);
    }

    private static bool IsEndLevel(Enemy enemy) =>
        enemy.isEndLevelEnemy || enemy.Owner.Get<EnemyInitializer>() is { isEndLevelEnemy: true };

    private static Enemy? Farthest(IEnumerable<Enemy> enemies) => enemies.MaxBy(enemy => enemy.Transform.Position.Z);

    private static bool CanBeScaled(Enemy enemy)
    {
        if (enemy.Owner.GetInChildren<EnemyAddOn>(includeInactive: true) is null)
            Log.Error("EndLevel Enemy 레벨계산 :  enemyLevelUI가 없습니다. : " + enemy.Name);
        else if (enemy.Owner.Get<EnemyInitializer>() is null)
            Log.Error("EndLevel Enemy 레벨계산 : EnemyInitializer 를 안가지고 있습니다! : " + enemy.Name);
        else
            return true;
        return false;
    }

    private static void Relevel(Enemy enemy, int level)
    {
        enemy.Owner.Require<EnemyInitializer>().initialLevel = enemy.initialLevel = enemy.level = level;
        enemy.Owner.GetInChildren<EnemyAddOn>(includeInactive: true)?.UpdateHostLevelChanged();
    }

    private void RaiseEnemyLevels()
    {
        DropMissing();
        EnemyLevelUpWithStageIncrease();
        LevelUpEndLevelEnemies_ForRepresentBossLevelUp();
        UpdateEnemyLevelFx();
    }
}
