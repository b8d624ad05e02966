/*
 * Runs the two layers of the loading overlay, a fading cover and a dimmer with an icon, as
 * coroutines of one behaviour. Init has to come first, because it applies the settings and leaves
 * both layers inactive. FadeFullOfScreen replaces a running fade, and finished and interrupted
 * fades both report through CallFadeDone. Raising the cover takes the dimmer down, and the dimmer
 * stays refused until the cover starts to fade out.
 */
using static Varnwick.Util.SimpleLoadingSettings;

namespace Varnwick.Util;

/// <summary>The overlay behind <see cref="SimpleLoading"/>. The cover takes precedence over the dimmer.</summary>
public sealed class SimpleLoadingView : Behaviour
{
    private const float FullTurn = 360;

    [Content]
    private ScreenInfo _fullOfScreen = new();

    [Content]
    private ScreenInfo _partsOfScreen = new();

    private SimpleLoadingSettings _settings = new();
    private Routine? _fade;
    /// <summary>
    /// Holds the callback of the fade in progress, and is null once that callback has been taken
    /// for its call.
    /// </summary>
    private Action? _fadeDone;
    private Routine? _iconTurn;

    /// <summary>True from the start of the fade in to the start of the fade out.</summary>
    public bool IsVisibleFullOfScreen { get; private set; }

    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(SimpleLoadingSettings settings)
    {
        _settings = settings;
        var (cover, dimmer) = (settings.FullOfScreenInfo, settings.PartsOfScreenInfo);
        _fullOfScreen.Init(cover?.DimdColor, cover?.Thumbnail);
        _fullOfScreen.Thumbnail.Owner.SetActive(cover?.Thumbnail is not null);
        // The first fade in starts from this value, since Co_Fade reads the group's alpha.
        _fullOfScreen.CanvasGroup.Alpha = 0;
        _partsOfScreen.Init(dimmer?.DimdColor, dimmer?.LoadingIcon);
    }

    /// <summary>Fades the cover in or out. A fade that this cuts short still calls its callback.</summary>
    public void FadeFullOfScreen(bool visible, Action? doneCallback)
    {
        if (visible)
            HidePartsOfScreen();
        if (visible == IsVisibleFullOfScreen)
        {
            doneCallback?.Invoke();
            return;
        }
        // Set before the old callback runs, so that a call from inside it for the same state
        // returns at once instead of starting a second fade.
        IsVisibleFullOfScreen = visible;
        this.ReleaseCoroutine(ref _fade);
        CallFadeDone();
        if (_fade is not null)
        {
            // The callback just called has asked for a fade of its own, which is the later wish.
            doneCallback?.Invoke();
            return;
        }
        _fadeDone = doneCallback;
        this.SwapCoroutine(ref _fade, Co_Fade(visible));
    }

    public void ShowPartsOfScreen()
    {
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
            return;
        IsVisiblePartsOfScreen = true;
        _partsOfScreen.Self.SetActive(true);
        _partsOfScreen.ThumbnailRtf.LocalScale = Vector3.One;
        _partsOfScreen.ThumbnailRtf.LocalRotation = Quaternion.Identity;
        // With another style, or with no record, the icon stays upright and still.
        if (_settings.PartsOfScreenInfo is { DirectingStyle: EPartsOfScreenIconDirectingStyle.Rotation } dimmer)
            _iconTurn = StartRoutine(Co_TurnIcon(dimmer.DirectingSpeed));
    }

    public void HidePartsOfScreen()
    {
        IsVisiblePartsOfScreen = false;
        this.ReleaseCoroutine(ref _iconTurn);
        _partsOfScreen.Self.SetActive(false);
    }

    private IEnumerator Co_Fade(bool visible)
    {
        var cover = _settings.FullOfScreenInfo;
        var seconds = (visible ? cover?.Duration_show : cover?.Duration_hide) ?? DefaultFadeSeconds;
        var group = _fullOfScreen.CanvasGroup;
        // Starting from the present alpha avoids a jump when a fade is reversed: cut short at 0.4,
        // the fade out runs from 0.4 to 0.
        var (start, end) = (group.Alpha, visible ? 1 : 0);

        _fullOfScreen.Self.SetActive(true);
        yield return Progress.Over(seconds, t => group.Alpha = float.Lerp(start, end, t));
        group.Alpha = end;
        _fullOfScreen.Self.SetActive(visible);
        CallFadeDone();
    }

    /// <summary>
    /// The field is emptied before the call, so a callback that asks for another fade is not run
    /// twice.
    /// </summary>
    private void CallFadeDone()
    {
        (var callback, _fadeDone) = (_fadeDone, null);
        callback?.Invoke();
    }

    private IEnumerator Co_TurnIcon(float turnsPerSecond)
    {
        // The loop has no end of its own; HidePartsOfScreen stops it. At 1 turn a second, a frame
        // of 0.1 seconds takes off 36 degrees.
        for (var angle = 0f; ; angle = (angle - Clock.DeltaTime * turnsPerSecond * FullTurn) % FullTurn)
        {
            _partsOfScreen.ThumbnailRtf.LocalEulerAngles = new Vector3(0, 0, angle);
            yield return null;
        }
    }

    /// <summary>The objects of the cover or of the dimmer.</summary>
    public sealed class ScreenInfo
    {
        public SceneObject Self = null!;
        public CanvasGroup CanvasGroup = null!;
        public Image Dimd = null!;
        public Image Thumbnail = null!;

        public UiRect ThumbnailRtf => Thumbnail.Rect;

        internal void Init(Color? dimColor, Sprite? thumbnail)
        {
            Dimd.Color = dimColor ?? Dimd.Color;
            Thumbnail.Sprite = thumbnail ?? Thumbnail.Sprite;
            Self.SetActive(false);
        }
    }
}
