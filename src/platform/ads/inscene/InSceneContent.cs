namespace Quorral.Platform;

/// <summary>The advert running on a channel.</summary>
public sealed record InSceneContent(int ChannelNumber, int FormatId, string FormatName);
