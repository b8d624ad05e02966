namespace Quorral.Platform;

/// <summary>The space a bid is asked for.</summary>
public sealed record BidSlot(string Id, int Width, int Height, bool IsVideo);
