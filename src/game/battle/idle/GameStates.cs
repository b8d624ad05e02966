namespace Quorral.ArcadeIdle;

/// <summary>The steps of a visit to the town.</summary>
public enum GameStates
{
    Enter = 0,
    Movement = 1,

    /// <summary>Gold is flying on to the pile, and the hero stands still for it.</summary>
    Stack = 2,
    Exit = 3,
}
