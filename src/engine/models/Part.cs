using Quorral.Engine.Animation;

namespace Quorral.Engine.Models;

/// <summary>A shape, a group of parts, or both, set down once or many times.</summary>
internal sealed class Part
{
    public IShape? Shape { get; init; }

    public Warps? Warps { get; init; }

    public Part[] Parts { get; init; } = [];

    public required Style Style { get; init; }

    public required Placement[] Copies { get; init; }

    /// <summary>A detail too small to matter in the distance.</summary>
    public bool IsFine { get; init; }

    public IEnumerable<string> BonesUsed(bool isMirrored)
    {
        foreach (var mirrored in Copies.Select(copy => copy.IsMirrored != isMirrored).Distinct())
        {
            foreach (var bone in Style.Bones ?? [])
                yield return mirrored ? Sides.Opposite(bone) : bone;
            foreach (var bone in Parts.SelectMany(part => part.BonesUsed(mirrored)))
                yield return bone;
        }
    }
}
