namespace Quorral.Platform;

/// <summary>Whether the player has to be asked for consent, or has been.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
