namespace Varnwick.Util.STM;

/// <summary>The look of <see cref="SimpleToastMessage"/>. What is left out stays as the template has it.</summary>
public sealed class SimpleToastMessageSettings : Asset
{
    [Content]
    public Sprite? BgSprite { get; init; }

    [Content]
    public Color BgColor { get; init; } = Color.Black.WithAlpha(0.5f);

    [Content]
    public Vector2 PositionOffset { get; init; }

    [Content]
    public Font? FontAsset { get; init; }

    [Content]
    public TextStyle? FontMaterial { get; init; }

    [Content]
    public int SortingOrder { get; init; } = 20;
}
