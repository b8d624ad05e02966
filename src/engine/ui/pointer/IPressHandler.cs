namespace Quorral.Engine.UI;

/// <summary>A behaviour told when the pointer goes down on a graphic on or under its object.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The pointer came up, wherever it is, or the press became another object's drag.</summary>
    void OnRelease(PointerEvent pointer);
}
