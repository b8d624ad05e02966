namespace Quorral.Ingame.PlaneEnemy;

/// <summary>Which flat renderer stands in for an enemy's model; <see cref="Unknown"/> means none.</summary>
public enum EEnemyType
{
    Unknown,
    Yellow,
    Red,
    Elite,
    Die_Yellow,
    Die_Red,
    Die_Elite,
}
