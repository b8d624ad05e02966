namespace Quorral.Engine.UI;

/// <summary>A behaviour told when the mouse wheel turns over a graphic on or under its object.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive y away from the player, positive x to the right.</param>
    void OnWheel(Vector2 notches);
}
