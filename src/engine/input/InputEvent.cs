namespace Quorral.Engine;

/// <summary>Something the player did, as the host reports it.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Position">The pointer in screen pixels; for the wheel, its notches.</param>
/// <param name="Text">What was typed, with "\b" for a backspace and "\n" for the return key.</param>
/// <param name="Touches">For a change in the number of fingers on the screen, the new number.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, string Text = "", int Touches = 0);
