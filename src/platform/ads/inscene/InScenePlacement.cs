namespace Quorral.Platform;

/// <summary>An advert surface and the channel that feeds it.</summary>
public sealed record InScenePlacement(string Id, string ChannelId, int ChannelNumber);
