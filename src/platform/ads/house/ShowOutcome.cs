namespace Quorral.Platform;

/// <summary>How the show of a full-screen house ad ends.</summary>
public enum ShowOutcome
{
    /// <summary>The card stays until the player closes it.</summary>
    Player,

    /// <summary>The card closes by itself once it has paid.</summary>
    Watched,

    /// <summary>The card closes by itself before it pays.</summary>
    ClosedEarly,

    /// <summary>As <see cref="Watched"/>, but the reward is reported after the close.</summary>
    LateReward,
    DisplayFailure,
}
