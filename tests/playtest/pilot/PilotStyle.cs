namespace Quorral.Playtest;

/// <summary>How the pilot steers.</summary>
public enum PilotStyle
{
    /// <summary>Looks ahead for the line that gains most and avoids what hurts.</summary>
    Careful,

    /// <summary>Starts the run and never steers.</summary>
    HandsOff,

    /// <summary>Makes for whatever hurts.</summary>
    Reckless,
}
