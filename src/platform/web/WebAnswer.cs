namespace Quorral.Platform;

/// <summary>How a web request ended. The error never quotes what was sent, which may hold a secret.</summary>
public sealed record WebAnswer(string Text, string? Error = null, bool WasSent = true)
{
    public static readonly WebAnswer NotSent = new("", "No address is set.", WasSent: false);

    public bool Succeeded => Error is null;
}
