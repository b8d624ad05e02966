namespace Quorral.Engine.Animation;

/// <summary>Something with up to four numbers that animation writes: a part of a transform or a behaviour's field.</summary>
/// <param name="Target">The name or path of a descendant; empty for the animated object itself.</param>
/// <param name="Component">The behaviour's type name; empty for the transform and the active switch.</param>
/// <param name="Member">The behaviour's field, or one of the constants here.</param>
internal sealed record AnimatedProperty(string Target, string Component, string Member)
{
    public const string Position = "position";
    public const string Rotation = "rotation";
    public const string Scale = "scale";
    public const string Active = "active";

    /// <summary>How many numbers each property takes in a pose.</summary>
    public const int Width = 4;

    /// <summary>Transforms are keyed against their rest pose, so a key that leaves one out means "at rest".</summary>
    public bool IsTransform => Is(Position) || Is(Rotation) || Is(Scale);

    public float Neutral => Is(Scale) ? 1 : 0;

    public bool Is(string member) => Component.Length == 0 && Member == member;

    public override string ToString() =>
        Component.Length == 0 ? $"{Target}.{Member}" : $"{Target}.{Component}.{Member}";
}
