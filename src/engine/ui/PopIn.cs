namespace Quorral.Engine.UI;

/// <summary>Fades its object in and springs it to full size whenever it is shown. Only the picture moves.</summary>
public sealed class PopIn : Behaviour, IAppearance
{
    private const float Overshoot = 2.2f;
    private const float FadeShare = 0.45f;

    public float Duration = 0.28f;
    public float Delay;

    /// <summary>1 leaves a plain fade.</summary>
    public float StartScale = 0.6f;

    private double _shownAt;

    protected override void OnEnable() => _shownAt = Runtime.Current.Ui.Time;

    void IAppearance.Adjust(ref Appearance appearance)
    {
        var progress = (float)(Runtime.Current.Ui.Time - _shownAt - Delay) / Duration;
        if (!(progress < 1))
            return;
        var left = Math.Max(progress, 0) - 1;
        appearance.Fade(progress / FadeShare);
        appearance.Scale(float.Lerp(StartScale, 1, 1 + left * left * ((Overshoot + 1) * left + Overshoot)), Transform);
    }
}
