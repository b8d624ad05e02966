namespace Varnwick.UI;

/// <summary>One of the icons that a <see cref="CurrencyEffector"/> flies. A part that it lacks is skipped.</summary>
public sealed class CurrencyParticle : Behaviour
{
    private static readonly Vector2 OffScreen = new(100000, 0);

    [Content]
    private Image? _icon;

    [Content]
    private CanvasGroup? _group;

    public bool IsUsed { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => Rect?.AnchoredPosition ?? default;
        set => Rect?.AnchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => Rect?.SizeDelta ?? default;
        set => Rect?.SizeDelta = value;
    }

    public Vector3 LocalScale
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public Sprite? IconSprite
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    public float Alpha
    {
        get => Maths.Clamp01(_group?.Alpha ?? 0);
        set => _group?.Alpha = value;
    }

    private UiRect? Rect => Transform as UiRect;

    /// <summary>Parks the icon, free for the next burst.</summary>
    public void Init() => (AnchoredPosition, LocalScale, Alpha, IsUsed) = (OffScreen, Vector3.One, 0, false);

    public void Use() => IsUsed = true;
}
