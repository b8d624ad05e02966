namespace Varnwick.UI.Popup;

/// <summary>Brings a popup in and out: some of its parts fade evenly, others grow and shrink along a curve.</summary>
public sealed class ShowHideDirector : Behaviour
{
    [Content]
    private List<CanvasGroup> _canvasGroupList = [];

    [Content]
    private List<RawImage> _rawImageList = [];

    [Content]
    private List<Image> _imageList = [];

    [Content]
    private List<Transform> _transforms = [];

    [Content]
    private float _duration;

    [Content]
    private Curve _curveForShow = null!;

    [Content]
    private Curve _curveForHide = null!;

    private Routine? _coDirecting;

    // Unknown at first, so that the first show and the first hide both direct.
    private bool? _isShown;

    public bool IsShown => _isShown == true;

    public void SetDuration(float duration) => _duration = duration;

    /// <summary>When it is shown already, nothing happens and the callback is not called.</summary>
    public void Show(Action? done = null, bool isImmediately = false) => Direct(show: true, done, isImmediately);

    /// <summary>When it is hidden already, nothing happens and the callback is not called.</summary>
    public void Hide(Action? done = null, bool isImmediately = false) => Direct(show: false, done, isImmediately);

    private void Direct(bool show, Action? done, bool isImmediately)
    {
        if (_isShown == show)
            return;
        _isShown = show;
        this.SwapCoroutine(ref _coDirecting, Co_Direct(show, isImmediately ? 0 : _duration, done));
    }

    private IEnumerator Co_Direct(bool show, float seconds, Action? done)
    {
        var (begin, end, curve) = show ? (0f, 1f, _curveForShow) : (1f, 0f, _curveForHide);
        yield return Progress.Over(
            seconds,
            t => Apply(float.Lerp(begin, end, t), float.Lerp(begin, end, curve.Evaluate(t)))
        );
        Apply(end, end);
        done?.Invoke();
    }

    private void Apply(float alpha, float scale)
    {
        foreach (var group in _canvasGroupList)
            group.Alpha = alpha;
        foreach (var rawImage in _rawImageList)
            rawImage.SetAlpha(alpha);
        foreach (var image in _imageList)
            image.SetAlpha(alpha);
        foreach (var part in _transforms)
            part.LocalScale = new Vector3(scale);
    }
}
