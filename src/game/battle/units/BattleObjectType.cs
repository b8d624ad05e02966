namespace Quorral;

/// <summary>What the hero has touched.</summary>
public enum BattleObjectType
{
    NONE,
    PLAYER,
    ENEMY,
    BULLET,
    ITEM,
    TRACK,
}
