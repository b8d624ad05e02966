namespace Quorral.Engine.UI;

/// <summary>A behaviour that follows the pointer once a press on or under its object has moved a little.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
