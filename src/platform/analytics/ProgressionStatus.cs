namespace Quorral.Platform;

/// <summary>What happened to a stage or another stretch of play.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
