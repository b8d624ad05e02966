namespace Quorral.Playtest;

/// <summary>Something on the track as the planner sees it: where it is touched, and what a touch does.</summary>
internal sealed record Feature(BattleObject Thing, BoxCollider Box)
{
    /// <summary>The level needed to beat it; 0 for what is not fought.</summary>
    public int Level { get; init; }

    /// <summary>The levels that beating it adds.</summary>
    public int Gain { get; init; }

    /// <summary>What else it is worth, counted in levels.</summary>
    public float Worth { get; init; }

    /// <summary>What touching it costs if it cannot be beaten, counted in levels.</summary>
    public float Harm { get; init; }

    /// <summary>How far it carries the hero without need of ground.</summary>
    public float Flight { get; init; }

    /// <summary>How high the hero gets on the way.</summary>
    public float Peak { get; init; }

    /// <summary>Whether it takes the steering away for that distance.</summary>
    public bool Carries { get; init; }

    /// <summary>Its world box at some seconds from now.</summary>
    public (Vector3 Min, Vector3 Max) BoundsIn(float seconds)
    {
        var pose = Box.Transform.LocalToWorld * Motion(seconds);
        var centre = Vector3.Transform(Box.Center, pose);
        var half = Box.Size / 2;
        var reach =
            Vector3.Abs(pose.X.AsVector3()) * half.X
            + Vector3.Abs(pose.Y.AsVector3()) * half.Y
            + Vector3.Abs(pose.Z.AsVector3()) * half.Z;
        return (centre - reach, centre + reach);
    }

    /// <summary>How it will have moved in the world after some seconds.</summary>
    public Func<float, Matrix4x4> Motion { get; init; } = static _ => Matrix4x4.Identity;
}
