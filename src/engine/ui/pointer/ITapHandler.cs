namespace Quorral.Engine.UI;

/// <summary>A behaviour told when the pointer goes down and comes up again on or under its object.</summary>
public interface ITapHandler
{
    void OnTap(PointerEvent pointer);
}
