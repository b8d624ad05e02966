namespace Quorral.Platform;

/// <summary>A message to show at a local time.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime);
