/*
 * Show sets the text and swaps in a new coroutine, which drives height and opacity together
 * through Place. The message rises from 0 to 50 while it fades in, holds, then rises to 120 while
 * it fades out. The curve shapes the height only; the fade is even.
 */
namespace Varnwick.Util.STM;

/// <summary>A message that slides up into sight, stays, and slides on out of it.</summary>
public sealed class SimpleToastMessageItemView : Behaviour
{
    private const float SlideSeconds = 0.25f;
    private const float StaySeconds = 2;
    private const float StayHeight = 50;
    private const float GoneHeight = 120;

    [Content]
    private Image _imageBg = null!;

    [Content]
    private Label _tmpMessage = null!;

    [Content]
    private CanvasGroup _canvasGroup = null!;

    [Content]
    private Curve _curve = null!;

    private Routine? _showing;

    public void Init(Sprite? bgSprite, Color bgColor, Font? fontAsset, TextStyle? fontMaterial)
    {
        // A null sprite, font or style keeps the one in place, so passing null cannot clear it.
        _imageBg.Sprite = bgSprite ?? _imageBg.Sprite;
        _imageBg.Color = bgColor;
        SetFont(fontAsset, fontMaterial);
    }

    public void SetFont(Font? fontAsset, TextStyle? fontMaterial)
    {
        _tmpMessage.Font = fontAsset ?? _tmpMessage.Font;
        _tmpMessage.Style = fontMaterial ?? _tmpMessage.Style;
    }

    public void Show(string message, Action? doneCallback)
    {
        _tmpMessage.Text = message;
        this.SwapCoroutine(ref _showing, Co_Show(doneCallback));
    }

    private IEnumerator Co_Show(Action? doneCallback)
    {
        yield return Progress.Over(SlideSeconds, t => Place(Maths.Lerp(0, StayHeight, _curve.Evaluate(t)), alpha: t));
        // Sets the exact resting place, even if the curve does not end at 1.
        Place(StayHeight, alpha: 1);
        yield return CoroutineUtil.WaitForSeconds(StaySeconds);
        yield return Progress.Over(
            SlideSeconds,
            t => Place(Maths.Lerp(StayHeight, GoneHeight, _curve.Evaluate(t)), alpha: 1 - t)
        );
        Place(GoneHeight, alpha: 0);
        // Reached about 2.5 seconds after Show: 0.25 in, 2 still and 0.25 out.
        doneCallback?.Invoke();
    }

    private void Place(float height, float alpha)
    {
        ((UiRect)Transform).AnchoredPosition = new Vector2(0, height);
        _canvasGroup.Alpha = alpha;
    }
}
