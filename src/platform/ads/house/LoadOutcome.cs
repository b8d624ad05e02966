namespace Quorral.Platform;

/// <summary>How the house network answers a load.</summary>
public enum LoadOutcome
{
    Fill,
    NoFill,
    Failure,

    /// <summary>No answer ever comes.</summary>
    Silence,
}
