/*
 * Offsets the aligning rectangle, sets the sort order of its canvas if it has one, and hands text,
 * styling and callback to the item view, which does the animating.
 */
namespace Varnwick.Util.STM;

/// <summary>The canvas of <see cref="SimpleToastMessage"/>, which places the message on screen.</summary>
public sealed class SimpleToastMessageView : Behaviour
{
    [Content]
    private UiRect _rtfAlign = null!;

    [Content]
    private SimpleToastMessageItemView _itemView = null!;

    private Vector2? _orgAlignPos;

    public void Init(Vector2 posOffset, Sprite? bgSprite, Color bgColor, Font? fontAsset, TextStyle? fontMaterial)
    {
        // Recorded on the first call only, so that repeated calls do not add up: from (0, 100), an
        // offset of (0, 20) gives (0, 120) each time.
        _orgAlignPos ??= _rtfAlign.AnchoredPosition;
        _rtfAlign.AnchoredPosition = _orgAlignPos.Value + posOffset;
        _itemView.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void SetSortingOrder(int order) => Get<Canvas>()?.SortOrder = order;

    public void Show(string message, Action? doneCallback) => _itemView.Show(message, doneCallback);

    public void SetFont(Font? fontAsset, TextStyle? fontMaterial) => _itemView.SetFont(fontAsset, fontMaterial);
}
