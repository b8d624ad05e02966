namespace Quorral.Engine.Models;

/// <summary>What a part takes from the groups and models around it unless it says otherwise.</summary>
internal sealed record Style
{
    public Paint? Paint { get; init; }
    public float? Tint { get; init; }
    public float? Glow { get; init; }
    public float? Gloss { get; init; }

    /// <summary>The fewest straight pieces that can stand for a circle, and that fewer detail still keeps.</summary>
    public const int FewestSides = 3;

    /// <summary>How many straight pieces stand for a full circle.</summary>
    public int? Sides { get; init; }

    public bool? IsFaceted { get; init; }

    /// <summary>One bone, or a chain of them from the body outwards.</summary>
    public string[]? Bones { get; init; }

    /// <summary>How far to each side of a joint the two bones share the surface.</summary>
    public float? JointWidth { get; init; }

    public Style Within(Style outer) =>
        new()
        {
            Paint = Paint ?? outer.Paint,
            Tint = Tint ?? outer.Tint,
            Glow = Glow ?? outer.Glow,
            Gloss = Gloss ?? outer.Gloss,
            Sides = Sides ?? outer.Sides,
            IsFaceted = IsFaceted ?? outer.IsFaceted,
            Bones = Bones ?? outer.Bones,
            JointWidth = JointWidth ?? outer.JointWidth,
        };
}
