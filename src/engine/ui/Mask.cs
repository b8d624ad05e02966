namespace Quorral.Engine.UI;

/// <summary>Hides, and keeps taps from, whatever under its object lies outside its rectangle on screen.</summary>
public sealed class Mask : Behaviour, IAppearance
{
    public Edges Padding;

    internal Rect Window => Transform is UiRect rect ? Padding.Inside(rect.Bounds) : default;

    void IAppearance.Adjust(ref Appearance appearance) => appearance.ClipTo(Window, Transform);
}
