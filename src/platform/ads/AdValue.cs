namespace Quorral.Platform;

/// <summary>An amount in millionths of a currency.</summary>
public sealed record AdValue(long Micros, string Currency);
