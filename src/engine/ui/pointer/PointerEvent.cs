namespace Quorral.Engine.UI;

/// <summary>The pointer as a handler sees it, in screen pixels.</summary>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="Seconds">The real time that took.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, float Seconds)
{
    /// <summary>The pointer's place in the space of an object on a screen canvas.</summary>
    public Vector2 PositionIn(Transform space) => HitTester.ToLocal(space, Position);
}
