namespace Quorral.Platform;

/// <summary>What the consent service is told of the player.</summary>
public sealed record ConsentRequest
{
    public bool IsUnderAge { get; init; }

    /// <summary>For development: act as if the player were in the European Economic Area.</summary>
    public bool PretendsToBeInEea { get; init; }

    public IReadOnlyList<string> TestDeviceIds { get; init; } = [];
}
