namespace Quorral.Platform;

/// <summary>A named text, integer or real value of an event.</summary>
public readonly record struct EventParameter(string Name, object Value);
