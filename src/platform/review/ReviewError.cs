namespace Quorral.Platform;

/// <summary>Which step of the rating dialog went wrong.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
