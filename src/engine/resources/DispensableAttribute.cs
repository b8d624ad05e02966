namespace Quorral.Engine;

/// <summary>
/// Marks a kind of asset that the game plays on without: a broken file of it is named once and loads as nothing,
/// where a broken file of any other kind stops the game.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DispensableAttribute : Attribute;
