namespace Quorral.Playtest;

/// <summary>The game did not get to where it was expected to.</summary>
public sealed class StuckException(string message) : Exception(message);
