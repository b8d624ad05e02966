namespace Varnwick.UI;

/// <summary>Swells its object and lets it settle when the button on it, or above it, is clicked.</summary>
public sealed class SimpleClickAnimation : Behaviour
{
    /// <summary>A scale that rises to 1.2 at about a third of the time and settles back to 1.</summary>
    public static readonly Curve BasicCurve = new(
        new Keyframe(0, 1, 1.485121f, 1.485121f),
        new Keyframe(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f),
        new Keyframe(1, 1, -0.5665656f, -0.5665656f)
    );

    [Content]
    private EAnimationStyle _style;

    [Content]
    private float _duration = 0.25f;

    [Content]
    private Curve _curve = BasicCurve;

    private Vector3 _orgScale;
    private Routine? _bounce;

    public enum EAnimationStyle
    {
        Bounce,
    }

    public void OnClickButton(Button? button)
    {
        if (Owner.IsActive && _style == EAnimationStyle.Bounce)
            this.SwapCoroutine(ref _bounce, Co_Bounce());
    }

    protected override void OnWake()
    {
        _orgScale = Transform.LocalScale;
        var button = GetInParents<Button>();
        button?.Clicked.Add(() => OnClickButton(button), this);
    }

    protected override void OnEnable() => Transform.LocalScale = _orgScale;

    protected override void OnDisable() => this.ReleaseCoroutine(ref _bounce);

    private IEnumerator Co_Bounce()
    {
        yield return Progress.Over(_duration, t => Transform.LocalScale = _orgScale * _curve.Evaluate(t));
        Transform.LocalScale = _orgScale;
    }
}
