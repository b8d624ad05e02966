/*
 * Keeps the sets of enemies and pickups in play, which other code fills and empties through the
 * Regist and Unregist methods. The sweeps over them first drop destroyed entries, then switch
 * objects on or off by their Z distance from the hero, or pass on the hero's level. Anything taken
 * out of a set keeps its last active state, as no sweep reaches it.
 */
using Quorral.Common;

namespace Quorral;

// The living enemies and untaken pickups, of which only those near the hero are kept active.
public sealed partial class BattleManager
{
    private const float KeepBehindDistance = 10;

    private readonly HashSet<Enemy> _enemies = [];
    private readonly HashSet<BattleItem> _items = [];

    public IReadOnlyCollection<Enemy> Enemies => _enemies;
    public IReadOnlyCollection<BattleItem> Items => _items;

    public void RegistEnemy(Enemy enemy)
    {
        enemy.Transform.SetParent(enemyLayer, keepWorldPose: true);
        _enemies.Add(enemy);
        enemy.VisibleFx = UserData.Option.Fancy;
        // The boost is passed as false here; the next UpdateEnemyLevelFx hands over the real
        // state.
        enemy.OnChangePlayerLevel(player.level, playerHasSuperPower: false);
    }

    public void UnregistEnemy(Enemy enemy) => _enemies.Remove(enemy);

    public void RegistItem(BattleItem? item)
    {
        if (!item.Exists())
            Log.Error("Null 아이템을 Regist하려고 합니다!!");
        else if (!_items.Add(item))
            Log.Error("동일한 아이템을 Regist하려고 합니다!!");
        else
            item.VisibleFx = UserData.Option.Fancy;
    }

    public void UnregistItem(BattleItem? item)
    {
        if (item.Exists())
            _items.Remove(item);
        else
            Log.Error("Null 아이템을 Unregist하려고 합니다!!");
    }

    public void UpdateHideFarEnemy()
    {
        var heroZ = player.Transform.Position.Z;
        // With the hero at Z 100, whatever lies behind 90 is switched off; the reach ahead comes
        // from the stage config.
        KeepActiveBetween(heroZ - KeepBehindDistance, heroZ + data_StageConfig.SYS_HideEnemyFromPlayerZ);
    }

    /// <summary>
    /// With infinite bounds any finite Z lies inside, so the same sweep switches everything back
    /// on, except enemies no longer alive.
    /// </summary>
    public void ShowAllHidedFarEnemies() => KeepActiveBetween(float.NegativeInfinity, float.PositiveInfinity);

    /// <summary>Lets every living enemy decide anew whether to mark itself as stronger than the hero.</summary>
    public void UpdateEnemyLevelFx()
    {
        DropMissing();
        foreach (var enemy in _enemies)
        {
            if (enemy.isAlive)
                enemy.OnChangePlayerLevel(player.level, player.IsStartBoostMode);
        }
    }

    private static void KeepActiveBetween(BattleObject thing, float back, float front)
    {
        var z = thing.Transform.Position.Z;
        // Both tests are strict, so an object exactly on a bound stays as it is.
        if (z > back && z < front)
            thing.Owner.SetActive(true);
        else if (z < back || z > front)
            thing.Owner.SetActive(false);
    }

    private void KeepActiveBetween(float back, float front)
    {
        // Must come before the loops, which read the transform of each entry and cannot remove
        // from within.
        DropMissing();
        // Adding to a HashSet while it is enumerated makes the loop throw, so nothing that
        // SetActive triggers may register an enemy here.
        foreach (var enemy in _enemies)
        {
            if (enemy.isAlive)
                KeepActiveBetween(enemy, back, front);
        }
        foreach (var item in _items)
            KeepActiveBetween(item, back, front);
    }

    // Dropped rather than skipped, so that each is reported once and not on every frame.
    private void DropMissing()
    {
        // Several entries lost since the last sweep share one log line.
        if (_enemies.RemoveWhere(static enemy => enemy.IsDestroyed) > 0)
            Log.Error("Null 인 Enemy 가 있습니다!!");
        if (_items.RemoveWhere(static item => item.IsDestroyed) > 0)
            Log.Error("Null 인 BattleItem 이 있습니다!!");
    }
}
