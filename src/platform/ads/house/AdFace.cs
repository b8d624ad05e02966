/*
 * Copies a creative's colour, picture and texts onto the child widgets and turns taps into an
 * event, so that the code that fills the face decides what a tap means.
 */
namespace Quorral.Platform;

/// <summary>The part of any house ad that shows a creative.</summary>
public sealed class AdFace : Behaviour, ITapHandler
{
    [Content]
    private Image _backdrop = null!;

    [Content]
    private Image _picture = null!;

    [Content]
    private Label _headline = null!;

    [Content]
    private Label _blurb = null!;

    public event Action? Tapped;

    public void Show(HouseCreatives.Creative creative)
    {
        _backdrop.Color = creative.Color;
        _picture.Sprite = creative.Picture;
        _headline.Text = creative.Headline;
        _blurb.Text = creative.Blurb;
    }

    public void OnTap(PointerEvent pointer) => Tapped?.Invoke();
}
