namespace Quorral.Shop.UI;

// The highlight that the roulette moves from cell to cell.
public sealed partial class ShopItemView
{
    private Routine? _coSetVisibleFocus;

    public void SetVisibleFocusImmediate(bool visible)
    {
        this.ReleaseCoroutine(ref _coSetVisibleFocus);
        IMG_Focus.Owner.SetActive(visible);
        IMG_Focus.Color = Color.White;
    }

    /// <summary>A cell under a closed tab cannot fade, so it changes at once: no highlight is left behind.</summary>
    public void SetVisibleFocus(bool visible, float directingDuration)
    {
        if (Owner.IsActive)
            this.SwapCoroutine(ref _coSetVisibleFocus, Co_SetVisibleFocus(visible, directingDuration));
        else
            SetVisibleFocusImmediate(visible);
    }

    protected override void OnDisable() => SetVisibleFocusImmediate(false);

    private IEnumerator Co_SetVisibleFocus(bool visible, float duration)
    {
        var (begin, end) = (IMG_Focus.Alpha, visible ? 1 : 0);
        if (visible)
            IMG_Focus.Owner.SetActive(true);
        yield return Progress.Over(duration, t => IMG_Focus.Alpha = float.Lerp(begin, end, t));
        IMG_Focus.Alpha = end;
        IMG_Focus.Owner.SetActive(visible);
    }
}
