namespace Quorral.Engine.Animation;

/// <summary>One number of an animated property.</summary>
internal readonly record struct Channel(AnimatedProperty Property, int Axis)
{
    /// <summary>What a value is multiplied by when left and right change places.</summary>
    public float MirrorSign =>
        (Property.Is(AnimatedProperty.Position) && Axis == 0) || (Property.Is(AnimatedProperty.Rotation) && Axis > 0)
            ? -1
            : 1;

    public Channel Mirrored => this with { Property = Property with { Target = Sides.Opposite(Property.Target) } };
}
