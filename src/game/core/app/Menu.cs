namespace Varnwick.Core;

/// <summary>Marks a scene object as a menu.</summary>
public sealed class Menu : Behaviour;
