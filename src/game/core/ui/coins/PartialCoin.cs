namespace Varnwick.UI;

/// <summary>One of the coins that fly into a <see cref="CoinHud"/>.</summary>
public sealed class PartialCoin : UIMono
{
    private static readonly Vector3 OffScreen = new(100000, 0, 0);

    /// <summary>A glow that brightens as the coin nears the counter.</summary>
    public CanvasGroup? m_AdditiveGroup;

    public Vector2 AnchoredPosition
    {
        get => m_Transform?.AnchoredPosition ?? default;
        set => m_Transform?.AnchoredPosition = value;
    }

    public Vector3 LocalScale
    {
        get => m_Transform?.LocalScale ?? default;
        set => m_Transform?.LocalScale = value;
    }

    /// <summary>Parks the coin until its next flight.</summary>
    public void Initialize()
    {
        LocalScale = new Vector3(1, 1, 0);
        Transform.LocalPosition = OffScreen;
        SetAdditiveAlpha(0);
    }

    public void SetAdditiveAlpha(float progress) => m_AdditiveGroup?.Alpha = Maths.Clamp01(progress);
}
