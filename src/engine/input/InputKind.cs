namespace Quorral.Engine;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    SecondaryClick,
    Wheel,
    Back,
    Text,
    TouchCount,
}
