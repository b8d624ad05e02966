namespace Quorral.Platform;

/// <summary>Why an ad or a bid could not be had or shown.</summary>
public sealed record AdError(AdError.Kind Code, string Message)
{
    public enum Kind
    {
        NoFill = 1,
        NetworkError,
        NotReady,
        DisplayFailed,
    }
}
