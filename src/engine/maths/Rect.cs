namespace Quorral.Engine;

/// <summary>An upright rectangle by its lower left corner and size. Content gives <c>[x, y, width, height]</c>.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size) : IContentValue<Rect>
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public float X => Min.X;

    public float Y => Min.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Read(ContentNode node)
    {
        var numbers = node.AsVector4();
        return new Rect(numbers.X, numbers.Y, numbers.Z, numbers.W);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The area both cover; empty when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
