namespace Quorral.Engine.UI;

/// <summary>A graphic that knows what size suits it.</summary>
public interface ILayoutElement
{
    Vector2 MinSize { get; }
    Vector2 PreferredSize { get; }

    /// <summary>How much of any spare room it would take.</summary>
    Vector2 FlexibleSize { get; }
}
