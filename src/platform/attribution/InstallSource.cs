namespace Quorral.Platform;

/// <summary>The campaign that brought an install.</summary>
public sealed record InstallSource(string Network, string Campaign);
