/*
 * Fades a full-screen image between clear and dark, then hides it and calls back. FadeOut and
 * FadeIn both go through Fade, which shows the object and starts Co_Fade, and that ends in Hide,
 * where the callback runs.
 */
namespace Quorral.Lobby.UI;

/// <summary>Darkens the whole screen, at once or in a fade after which it hides.</summary>
public sealed class FullScreenDimmer : FullScreenDimmer_Base
{
    private const float FadeSeconds = 1;

    private Routine? _co_fading;
    private Action? _onHide;

    public void Init()
    {
        SetDimAlpha(0);
        Hide();
    }

    public void SetDimAlpha(float a) => IMG_FullscreenDim.Alpha = a;

    public void Show(Action? onHide)
    {
        _onHide = onHide;
        Owner.SetActive(true);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        this.ReleaseCoroutine(ref _co_fading);
        _onHide?.Invoke();
    }

    /// <summary>Fades the scene out, the dimmer in.</summary>
    public void FadeOut(Action? onHide) => Fade(0, 1, onHide);

    public void FadeIn(Action? onHide) => Fade(1, 0, onHide);

    private void Fade(float start, float dest, Action? onHide)
    {
        // Switches the owner on before the routine is started on it.
        Show(onHide);
        this.SwapCoroutine(ref _co_fading, Co_Fade(start, dest));
    }

    private IEnumerator Co_Fade(float start, float dest)
    {
        yield return Progress.Over(FadeSeconds, t => SetDimAlpha(float.Lerp(start, dest, t)));
        SetDimAlpha(dest);
        // Cleared before Hide, which would otherwise release the very routine that is calling it.
        _co_fading = null;
        Hide();
    }
}
