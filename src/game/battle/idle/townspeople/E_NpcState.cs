namespace Quorral.ArcadeIdle;

/// <summary>What a townsperson is doing.</summary>
public enum E_NpcState
{
    Appearing = 0,
    Moving = 1,
    Waiting = 2,
    Looking = 3,
}
