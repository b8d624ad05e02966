namespace Quorral.Engine.Particles;

/// <summary>The bounds that a value is drawn from. Content gives <c>[min, max]</c> or one number.</summary>
public readonly record struct FloatRange(float Min, float Max) : IContentValue<FloatRange>
{
    public FloatRange(float value)
        : this(value, value) { }

    public static FloatRange Read(ContentNode node)
    {
        var bounds = node.AsVector2();
        return bounds.X <= bounds.Y ? new FloatRange(bounds.X, bounds.Y) : throw node.Expected("the lower bound first");
    }

    public float Pick(RandomSource random) => random.Range(Min, Max);
}
