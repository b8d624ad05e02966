namespace Quorral.Engine.UI;

/// <summary>Fades, or takes out of play, everything on and under its object.</summary>
public sealed class CanvasGroup : Behaviour, IAppearance
{
    public float Alpha = 1;

    /// <summary>When false, taps pass through the group as if it were not there.</summary>
    public bool BlocksTaps = true;

    /// <summary>When false, the group's controls ignore the taps they catch.</summary>
    public bool Interactable = true;

    void IAppearance.Adjust(ref Appearance appearance) => appearance.Fade(Alpha);
}
