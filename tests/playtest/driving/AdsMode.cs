namespace Quorral.Playtest;

/// <summary>How the pilot treats offers of a video.</summary>
public enum AdsMode
{
    /// <summary>Takes every offer and watches to the end.</summary>
    Watch,

    Refuse,

    /// <summary>Tries each offer once, but no ad ever loads.</summary>
    Unavailable,
}
