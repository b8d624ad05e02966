namespace Quorral.Platform;

/// <summary>A kind of notification that the player can switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);
