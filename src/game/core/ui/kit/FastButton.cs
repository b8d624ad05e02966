namespace Varnwick.UI;

/// <summary>A button that fires on the press instead of the release, at most twice a second, interactable or not.</summary>
public sealed class FastButton : Button
{
    private const double RestSeconds = 0.5;

    private double _firedAt;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (Clock.PreciseRealTime - _firedAt < RestSeconds)
            return;
        _firedAt = Clock.PreciseRealTime;
        Fire();
    }

    public override void OnTap(PointerEvent pointer) { }
}
