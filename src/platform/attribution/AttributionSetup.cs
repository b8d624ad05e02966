namespace Quorral.Platform;

/// <summary>What the attribution service starts with. Not a record, so that printing it shows no secret.</summary>
public sealed class AttributionSetup
{
    public required string AppToken { get; init; }

    public required string Environment { get; init; }

    public required int LogLevel { get; init; }

    public bool SendsInBackground { get; init; }

    /// <summary>The secret's id and its four values; null for none.</summary>
    public long[]? Secret { get; init; }

    /// <summary>Told where the install came from, or null when the service does not know.</summary>
    public required Action<InstallSource?> OnAttributionChanged { get; init; }
}
