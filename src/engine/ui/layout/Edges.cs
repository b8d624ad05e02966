namespace Quorral.Engine.UI;

/// <summary>A width for each side of a rectangle. Content gives <c>[left, bottom, right, top]</c> or one number.</summary>
/// <param name="Low">Left and bottom.</param>
/// <param name="High">Right and top.</param>
public readonly record struct Edges(Vector2 Low, Vector2 High) : IContentValue<Edges>
{
    public Edges(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Total => Low + High;

    public static Edges Read(ContentNode node)
    {
        var sides = node.AsVector4();
        return new Edges(sides.X, sides.Y, sides.Z, sides.W);
    }

    /// <summary>What is left of a rectangle within these edges.</summary>
    public Rect Inside(Rect outer) => Rect.FromCorners(outer.Min + Low, outer.Max - High);
}
