namespace Quorral.Engine.Animation;

/// <summary>A named motion of an <see cref="AnimationSet"/>.</summary>
public sealed class AnimationState
{
    public required string Name { get; init; }

    /// <summary>Seconds at speed 1.</summary>
    public required float Length { get; init; }

    public required bool Loops { get; init; }

    /// <summary>A state on a higher layer overrides only what it keys, and lets go when it ends.</summary>
    public required int Layer { get; init; }

    /// <summary>Seconds over which the earlier pose melts into this state.</summary>
    internal float Fade { get; init; }

    internal Track[] Tracks { get; init; } = [];

    internal AnimationEvent[] Events { get; init; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal void Sample(double time, float[] pose)
    {
        var at = (float)(Loops ? time % Length : time);
        foreach (var track in Tracks)
            pose[track.Slot] = track.Evaluate(at);
    }
}
