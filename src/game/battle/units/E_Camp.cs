namespace Quorral;

/// <summary>The side a unit is on, which is also its physics layer.</summary>
public enum E_Camp
{
    ALLY,
    ENEMY,
    NONE,
}
