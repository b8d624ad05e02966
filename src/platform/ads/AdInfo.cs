namespace Quorral.Platform;

/// <summary>One impression: who served it, where, and what it earned in US dollars.</summary>
public sealed record AdInfo(string UnitId, string Network, string NetworkPlacement, string Placement, double Revenue);
